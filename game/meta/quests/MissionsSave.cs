/// <summary>The three quest slots, as they are stored.</summary>
public class MissionsSave
{
    [RecordKey]
    public MissionSave? firstSlot;

    [RecordKey]
    public MissionSave? secondSlot;

    [RecordKey]
    public MissionSave? thirdSlot;
}

public class MissionSave
{
    public string missionId = "";
    public bool isNew;
    public Mission.Difficulty difficulty;
    public string? characterId;
    public DateTimeSerializable expiringDate = DateTime.MaxValue;
    public int progress;
    public bool wasClaimed;
    public bool isPassLocked;

    [TypeTagged]
    public MissionSaveExtra? extraData;

    /// <summary>
    /// The id under which the profile records this quest's reward, kept once the quest is done and so may be claimed;
    /// files from before it, and quests still under way, have none.
    /// </summary>
    [WrittenWhenHeld]
    public string claimId = "";
}

/// <summary>Whatever more a kind of quest has to save.</summary>
public class MissionSaveExtra;

public class PowerUpSaveExtra : MissionSaveExtra
{
    public string? pUpId;
}
