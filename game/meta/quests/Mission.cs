using fennorak.modules.localization;

/// <summary>A quest. The settings list templates, and each slot holds a copy of one.</summary>
public class Mission : ScriptableModel, IPolledNotificationSource
{
    public string id = "";

    /// <summary>The key of the text: {0} is the objective, {1} the character and {2} the rank or power-up.</summary>
    public string description = "";
    public Sprite? image;
    public Color highlightColor = new(1, 1, 0, 1);

    /// <summary>The stars paid at each difficulty.</summary>
    public SerializableDict<Difficulty, int> rewards = new();

    /// <summary>The count to reach at each difficulty.</summary>
    public SerializableDict<Difficulty, int> objectives = new();
    public bool mustUseSpecificCharacter;

    private bool isNew;
    private string claimId = "";

    public enum Difficulty
    {
        easy,
        medium,
        hard,
    }

    public Difficulty MissionDifficulty { get; private set; }

    public int Progress { get; protected set; }

    public Character? SpecificCharacter { get; private set; }

    /// <summary>When the slot may be refilled: never, until the reward is claimed.</summary>
    public DateTime ExipiringTime { get; private set; } = DateTime.MaxValue;

    /// <summary>
    /// Whether the reward was paid. The profile keeps the claim with the stars, so a crash before the quests were
    /// saved still finds this quest claimed.
    /// </summary>
    public bool WasRewardClaimed { get; private set; }

    /// <summary>The id under which the profile records this quest's reward, one for each quest ever given.</summary>
    public string ClaimId => claimId;

    public bool IsZephPassExclusive { get; private set; }

    public virtual string Id => id;

    public virtual string Description => Localization.Translation.Get(description, Objective, CharacterText);

    public virtual QuestUI.IconType IconType =>
        mustUseSpecificCharacter ? QuestUI.IconType.runner : QuestUI.IconType.special;

    public virtual Sprite? Image => mustUseSpecificCharacter ? SpecificCharacter?.skins[0].headIcon : image;

    public Color HighlightColor => highlightColor;

    public bool MustUseSpecificCharacter => mustUseSpecificCharacter;

    public bool IsNew => isNew;

    public int Objective => objectives[MissionDifficulty];

    public int RewardQty => rewards[MissionDifficulty];

    public float NormalizedProgress => (float)Progress / Objective;

    public bool IsCompleted => Progress >= Objective;

    public bool HasRewardToClaim => IsCompleted && !WasRewardClaimed;

    public TimeSpan RemainingTime => ExipiringTime - InternetService.LocalNow;

    public string RemainingTimeFormatted => Settings.Get<TimeLocalization>().LocalizeTimeSpan(RemainingTime);

    public bool IsExpired => InternetService.LocalNow > ExipiringTime;

    protected string CharacterText => Highlight(SpecificCharacter?.name);

    /// <summary>
    /// Brings the end of a claimed quest's wait back within the wait's length, so that a clock moved back never
    /// holds the slot for longer than that.
    /// </summary>
    public void KeepWaitWithinItsLength()
    {
        var latest = InternetService.LocalNow.AddOrLast(Settings.Get<MissionsSettings>().QuestExpirationTime);
        if (WasRewardClaimed && ExipiringTime > latest)
            ExipiringTime = latest;
    }

    public virtual Notification GetNotification() => Notification.Mark(isNew);

    public virtual void SetNotificationSourceOpened() => isNew = false;

    public virtual void Initialize(Difficulty difficulty, bool isZephPassExclusive)
    {
        IsZephPassExclusive = isZephPassExclusive;
        isNew = true;
        MissionDifficulty = difficulty;
        Progress = 0;
        ExipiringTime = DateTime.MaxValue;
        WasRewardClaimed = false;
        claimId = NewClaimId();
        if (mustUseSpecificCharacter)
            SpecificCharacter = ProfileService.Profile.AvailableCharacters.GetRandom()?.Character ?? SpecificCharacter;
    }

    public virtual void InitFromExtra(MissionSaveExtra? extra) { }

    public virtual MissionSaveExtra ToSaveExtra() => new();

    public MissionSave ToMissionSave() =>
        new()
        {
            missionId = Id,
            isNew = isNew,
            difficulty = MissionDifficulty,
            characterId = SpecificCharacter?.id,
            expiringDate = ExipiringTime,
            progress = Progress,
            wasClaimed = WasRewardClaimed,
            isPassLocked = IsZephPassExclusive,
            extraData = ToSaveExtra(),
            claimId = IsCompleted ? claimId : "",
        };

    /// <summary>Takes up a saved quest, or throws if the record makes no sense for this one.</summary>
    public void Restore(MissionSave save)
    {
        if (!Enum.IsDefined(save.difficulty))
            throw new InvalidDataException($"Quest {Id} has no difficulty {save.difficulty}");

        SpecificCharacter = save.characterId == null ? null : Settings.Get<Characters>()[save.characterId];
        ExipiringTime = save.expiringDate;
        MissionDifficulty = save.difficulty;
        isNew = save.isNew;
        Progress = Math.Max(0, save.progress);
        claimId = string.IsNullOrEmpty(save.claimId) ? NewClaimId() : save.claimId;
        WasRewardClaimed = save.wasClaimed || ProfileService.Profile.HasReward(claimId);
        IsZephPassExclusive = save.isPassLocked;
        InitFromExtra(save.extraData);
    }

    public async Task ClaimReward()
    {
        if (!HasRewardToClaim)
            return;

        // Marked first, because the profile's save takes the quests with it. The claim goes into the profile's own
        // file with the stars, so that no crash between the two files can leave the reward paid and still claimable.
        WasRewardClaimed = true;
        ExipiringTime = InternetService.LocalNow.AddOrLast(Settings.Get<MissionsSettings>().QuestExpirationTime);
        await RewardReveal.Claim(Economy.Stars.Times(RewardQty), Economy.Context.QUEST, "Claim Quest", claimId);
    }

    /// <summary>For debugging.</summary>
    public void SetComplete() => Progress = int.MaxValue;

    private static string NewClaimId() => $"quest-{Guid.NewGuid():N}";

    /// <summary>Whether what this runner does counts towards the quest.</summary>
    protected bool CountsFor(Player? player) =>
        player is { isAi: false } && (SpecificCharacter == null || player.character.id == SpecificCharacter.id);

    protected string Highlight(string? text) =>
        $"<uppercase><color={highlightColor.HexaRGB()}>{text}</color></uppercase>";
}
