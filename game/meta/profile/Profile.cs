/// <summary>Everything about the player that lasts from one run of the game to the next.</summary>
public partial class Profile : Model
{
    public const int MAX_USERNAME_LENGTH = 12;
    private const string DefaultUserName = "Me";

    private readonly List<CharacterProgression> characterProgressions = [];
    private readonly List<PowerUpProgression> powerUpProgressions = [];
    private readonly HashSet<string> claimedRewards = [];
    private string userName = DefaultUserName;
    private float elo;
    private CharacterProgression selectedCharacter;

    public Profile()
    {
        var roster = Settings.Get<Characters>();
        characterProgressions.AddRange(roster.AllCharacters.Select(CharacterProgression.Default));
        UnlockSkin(roster.DefaultCharacter);
        selectedCharacter = this[roster.DefaultCharacter];

        var catalogue = Settings.Get<PowerUps>();
        powerUpProgressions.AddRange(catalogue.All.Select(PowerUpProgression.Default));
        Deck = catalogue.DefaultDeck;
        foreach (var powerUp in Deck.PowerUps.OfType<PowerUp>())
            UnlockPowerUp(powerUp);
    }

    public enum TutoState
    {
        NotStarted = 0,
        TutoLevelDone = 1,
        WelcomeScreenDone = 2,
        FirstRaceDone = 3,
        Done = FirstRaceDone,
    }

    public event Action? onSkinChanged;

    /// <summary>Keeps the first twelve letters as the eye counts them (<see cref="PlayerName"/>).</summary>
    public string UserName
    {
        get => userName;
        set => userName = PlayerName.Cut(value, MAX_USERNAME_LENGTH)!;
    }

    public TutoState TutorialState { get; set; }

    /// <summary>The skill rating, from 0 to 10. A rating that is not a number goes back to a newcomer's.</summary>
    public float Elo
    {
        get => elo;
        set => elo = float.IsFinite(value) ? Math.Clamp(value, 0, global::Elo.Max) : 0;
    }

    public int RaceCount { get; set; }

    /// <summary>Counts one more race; the count stops at its top rather than wrapping round.</summary>
    public void CountRace() => RaceCount = Saturate((long)RaceCount + 1);

    /// <summary>The race count from which the next extra race reward is a special one.</summary>
    public int NextSpecialRaceReward { get; set; } = 3;

    public PowerUpDeck Deck { get; set; }

    public Character Character => selectedCharacter.Character;

    public Skin Skin => selectedCharacter.SelectedSkin!;

    /// <summary>Follows the trophies that the lobby has shown, so a promotion waits for its count-up.</summary>
    public League CurrentLeague => Economy.TrophyRoad.CurrentLeague;

    public IReadOnlyList<CharacterProgression> Characters => characterProgressions;

    public List<CharacterProgression> AvailableCharacters => characterProgressions.FindAll(c => c.IsUnlocked);

    public List<CharacterProgression> UpgradableCharacters =>
        characterProgressions.FindAll(c => c.IsUnlocked && c.Progress.NeedsCards);

    public List<CharacterProgression> LockedCharacters =>
        characterProgressions.FindAll(c => !c.IsUnlocked && c.Character.availableInCrates);

    public IReadOnlyList<PowerUpProgression> PowerUps => powerUpProgressions;

    public List<PowerUpProgression> AvailablePowerUps => powerUpProgressions.FindAll(p => p.IsUnlocked);

    public List<PowerUpProgression> UpgradablePowerUps =>
        powerUpProgressions.FindAll(p => p.IsUnlocked && p.Progress.NeedsCards);

    /// <summary>The power-ups that the player's league allows but that are yet to be found.</summary>
    public List<PowerUpProgression> LockedPowerUps =>
        powerUpProgressions.FindAll(p => !p.IsUnlocked && p.PowerUp.IsLeagueUnlocked);

    public List<string> ClaimedRewards => [.. claimedRewards];

    /// <summary>The character's progression, begun on demand. No character gives no progression.</summary>
    public CharacterProgression this[Character? character] =>
        FindOrAdd(characterProgressions, character, c => c.Character, CharacterProgression.Default);

    /// <summary>The power-up's progression, begun on demand. No power-up gives no progression.</summary>
    public PowerUpProgression this[PowerUp? powerUp] =>
        FindOrAdd(powerUpProgressions, powerUp, p => p.PowerUp, PowerUpProgression.Default);

    public CharacterProgression this[Skin skin] => this[Settings.Get<Characters>().GetFromSkin(skin)];

    public void UnlockSkin(Skin skin) => this[skin].UnlockSkin(skin);

    public void UnlockPowerUp(PowerUp powerUp)
    {
        var progression = this[powerUp];
        if (!progression.IsUnlocked)
            progression.Unlock();
    }

    public void SelectCharacter(Character character) => selectedCharacter = this[character];

    /// <summary>Dresses the skin's character in it, without changing who is selected.</summary>
    public void SelectSkin(Skin skin)
    {
        this[skin].SetSelectedSkin(skin);
        onSkinChanged?.Invoke();
    }

    public bool IsSkinSelected(Skin skin) => this[skin].IsUnlocked && this[skin].SelectedSkin == skin;

    public bool IsSkinUnlocked(Skin skin) => this[skin].IsSkinUnlocked(skin);

    public bool HasReward(string rewardId) => claimedRewards.Contains(rewardId);

    public void SetRewardClaimed(string? rewardId)
    {
        if (!string.IsNullOrEmpty(rewardId))
            claimedRewards.Add(rewardId);
    }

    public void SetRewardUnclaimed(string rewardId) => claimedRewards.Remove(rewardId);

    private static TProgression FindOrAdd<TAsset, TProgression>(
        List<TProgression> progressions,
        TAsset? asset,
        Func<TProgression, TAsset> assetOf,
        Func<TAsset, TProgression> begin
    )
        where TAsset : Asset
        where TProgression : class
    {
        if (asset == null)
            return null!;

        if (progressions.Find(p => assetOf(p) == asset) is { } known)
            return known;

        progressions.Add(begin(asset));
        return progressions[^1];
    }
}
