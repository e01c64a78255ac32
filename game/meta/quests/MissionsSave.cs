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

    /// <summary>The id under which the profile records this quest's reward; files from before it have none.</summary>
    public string claimId = "";
}

/// <summary>Whatever more a kind of quest has to save.</summary>
public class MissionSaveExtra;

public class PowerUpSaveExtra : MissionSaveExtra
{
    public string? pUpId;
}
