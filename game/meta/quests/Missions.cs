using fennorak.modules.notifications;
using fennorak.modules.save;

/// <summary>Keeps three quest slots filled and saved, and tells their quests what happens in races.</summary>
public class Missions : Service<MissionsSettings>
{
    private const string LOG = "Quests";

    private readonly Mission?[] slots = new Mission?[3];
    private readonly Saver<MissionsSave> saver = new JsonFileSaver<MissionsSave>();

    public IReadOnlyList<Mission?> Slots => slots;

    /// <summary>The quest in a slot. An index that is no slot reads as empty and ignores what it is given.</summary>
    public Mission? this[int index]
    {
        get => IsSlot(index) ? slots[index] : null;
        set
        {
            if (IsSlot(index))
                slots[index] = value;
        }
    }

    /// <summary>Replaces the quests whose wait is over, fills the empty slots and saves.</summary>
    public async Task CheckMissions()
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            slots[slot]?.KeepWaitWithinItsLength();
            if (slots[slot] is { IsExpired: true })
                slots[slot] = null;
        }
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] == null)
                CreateMission(slot, null, exclusive: false);
        }
        await SaveMissions();
    }

    public Task SaveMissions()
    {
        Fennologger.Info(LOG, "Save Quests");
        return saver.Save(
            new MissionsSave
            {
                firstSlot = slots[0]?.ToMissionSave(),
                secondSlot = slots[1]?.ToMissionSave(),
                thirdSlot = slots[2]?.ToMissionSave(),
            }
        );
    }

    /// <summary>Replaces a claimed quest without waiting.</summary>
    public Task RenewQuest(int slotIndex)
    {
        if (this[slotIndex] is not { WasRewardClaimed: true })
            return Task.CompletedTask;

        slots[slotIndex] = null;
        return CheckMissions();
    }

    public Task ForceRenewMissions()
    {
        Array.Clear(slots);
        return CheckMissions();
    }

    public Task DeleteMissions() => saver.Delete();

    public void OnBump(Player bumper, Player bumped)
    {
        if (!bumper.isAi || !bumped.isAi)
            Report<IBumpListener, (Player, Player)>(
                (bumper, bumped),
                (quest, pair) => quest.OnBump(pair.Item1, pair.Item2)
            );
    }

    public void OnCollectPowerUp(PowerUp powerUp) =>
        ReportPowerUp<ICollectPowerUpListener>(powerUp, (quest, collected) => quest.OnCollectPowerUp(collected));

    public void OnUsePowerUp(PowerUp powerUp) =>
        ReportPowerUp<IUsePowerUpListener>(powerUp, (quest, used) => quest.OnUsePowerUp(used));

    public void OnPowerUpHit(PowerUp powerUp) =>
        ReportPowerUp<IPowerUpHitListener>(powerUp, (quest, landed) => quest.OnPowerUpHit(landed));

    public void OnFinishRace(Player player) =>
        Report<IFinishRaceListener, Player>(player, (quest, finisher) => quest.OnFinishRace(finisher));

    protected override async Task DoInit()
    {
        await Services.InitAsync<Notifications>();
        Fennologger.Info(LOG, "Initialize Quests");

        var (loaded, save) = await saver.Load();
        if (loaded)
        {
            bool[] restored =
            [
                LoadMission(save.firstSlot, 0),
                LoadMission(save.secondSlot, 1),
                LoadMission(save.thirdSlot, 2),
            ];
            // A quest that cannot be taken up is replaced, but the file that held it is no copy to rotate over the
            // backup: the next save would put it there in place of the last good one.
            if (restored.Contains(false) && saver is IKeepsLoadedAside keeper)
                keeper.KeepAsideLoaded(null, "it holds a quest that cannot be taken up");
        }
        else
        {
            CreateMission(0, Mission.Difficulty.easy, exclusive: false);
            CreateMission(1, Mission.Difficulty.medium, exclusive: false);
            CreateMission(2, Mission.Difficulty.hard, exclusive: false);
        }

        await CheckMissions();
        InitNotification();
    }

    private bool IsSlot(int index) => index >= 0 && index < slots.Length;

    private void CreateMission(int slot, Mission.Difficulty? difficulty, bool exclusive)
    {
        var kindsInPlay = slots
            .Where((quest, index) => index != slot && quest is { WasRewardClaimed: false })
            .Select(quest => quest!.GetType())
            .ToList();
        var templates = settings.missions.FindAll(template => !kindsInPlay.Contains(template.GetType()));
        if (templates.Count == 0)
            templates.AddRange(settings.missions);
        templates.Shuffle();

        var mission = EngineObject.Instantiate(templates[0]);
        mission.Initialize(difficulty ?? DrawDifficulty(), exclusive);
        slots[slot] = mission;
    }

    private Mission.Difficulty DrawDifficulty() =>
        RandomUtils.WeightedRandom([
            (Mission.Difficulty.easy, settings.easyWeight),
            (Mission.Difficulty.medium, settings.mediumWeight),
            (Mission.Difficulty.hard, settings.hardWeight),
        ]);

    /// <summary>Takes up a saved quest. False when the record holds one that cannot be, which leaves the slot empty.</summary>
    private bool LoadMission(MissionSave? record, int slot)
    {
        slots[slot] = null;
        if (record == null)
            return true;

        try
        {
            var template =
                settings.missions.Find(candidate => candidate.Id == record.missionId)
                ?? throw new InvalidDataException($"No quest has the id {record.missionId}");
            var mission = EngineObject.Instantiate(template);
            mission.Restore(record);
            slots[slot] = mission;
            return true;
        }
        catch (Exception error)
        {
            Fennologger.Error(LOG, $"Failed to load missions {error.Message}");
            return false;
        }
    }

    // A cannon's shot has no caster, and is nobody's doing.
    private void ReportPowerUp<TListener>(PowerUp powerUp, Action<TListener, PowerUp> tell)
    {
        if (powerUp.Caster is { isAi: false })
            Report(powerUp, tell);
    }

    // The news is passed in, not captured, because bumps are reported in every physics step.
    private void Report<TListener, TNews>(TNews news, Action<TListener, TNews> tell)
    {
        foreach (var quest in slots)
        {
            if (quest is not TListener listener || quest.IsCompleted)
                continue;
            if (!quest.IsZephPassExclusive || Economy.ZephPass.HasPremiumPass)
                tell(listener, news);
        }
    }

    private void InitNotification() => settings.newQuestNotification?.RemindWhileAway(agent, NextQuestTime);

    private DateTime? NextQuestTime()
    {
        if (slots.OfType<Mission>().MinBy(quest => quest.ExipiringTime) is not { WasRewardClaimed: true } next)
            return null;

        Fennologger.Info(LOG, $"Register notification for {next.ExipiringTime}");
        return next.ExipiringTime;
    }
}
