/*
 * Holds what a race needs to know of one participant and takes it through the race's stages.
 * FromProfile builds the human, GenerateAI and GenerateRandomAI build opponents, and Initialize
 * then fills in whatever deck, card levels and AI profile they lack. Spawn makes the gameState
 * that SetRaceStarted and SetRaceFinished work on, so it has to come before both. Race writes the
 * position and progress fields as it ranks the runners, and calls SetRaceFinished on arrival.
 */
using static fennorak.core.RandomUtils;

/// <summary>One participant of one race: who it is, how it plays, and where it stands.</summary>
public class Player : Model
{
    public const string LOG = "Player";

    private const int ShortNameLength = 16;
    private const int GeneratedNameLength = 12;

    /// <summary>
    /// The styles GenerateOpponentName lets the generator use; GenerateRandomAI asks for the Random
    /// style instead.
    /// </summary>
    private static readonly UsernameGenerationMethod[] NameMethods =
    [
        UsernameGenerationMethod.Word123,
        UsernameGenerationMethod.WordWord,
        UsernameGenerationMethod.WordAdjective,
        UsernameGenerationMethod.WordAnimal,
        UsernameGenerationMethod.Adjective123,
        UsernameGenerationMethod.AdjectiveWord,
        UsernameGenerationMethod.AdjectiveAnimal,
        UsernameGenerationMethod.Animal123,
        UsernameGenerationMethod.AnimalWord,
        UsernameGenerationMethod.AnimalAdjective,
    ];

    public string userName = "";
    public bool isEvent;
    public int trophies;
    public int tickets;
    public float elo;
    public bool vip;
    public Character character = null!;
    public Skin skin = null!;
    public int characterLevel = 1;

    /// <summary>May be left out: <see cref="Initialize"/> then supplies the default deck.</summary>
    public PowerUpDeck deck = null!;
    public int defaultPowerUpLevel = 1;
    public bool isAi;
    public float aiDifficulty;

    [Runtime]
    public Dictionary<string, int> powerUpLevels = [];

    /// <summary>Given to an opponent by <see cref="Initialize"/>.</summary>
    [Runtime]
    public AIProfile AIProfile = null!;

    /// <summary>Made anew by every <see cref="Spawn"/>.</summary>
    [Runtime]
    public CharacterGameState gameState = null!;

    /// <summary>
    /// Set by the constructor of Race, so it is null until the participant is entered in one.
    /// </summary>
    [Runtime]
    public Race? race;

    /// <summary>1 for the leader.</summary>
    [Runtime]
    public int racePosition;

    /// <summary>
    /// Share of the course covered, capped at 1, the value at which Race counts the runner as
    /// arrived.
    /// </summary>
    [Runtime]
    public float normalizedRaceProgression;

    /// <summary>
    /// The same progress as a length, without the cap: 150 along a course of 600 goes with a share
    /// of 0.25.
    /// </summary>
    [Runtime]
    public float raceProgression;

    /// <summary>Positive when ahead of the human.</summary>
    [Runtime]
    public float raceDistanceToHumanPlayer;

    [Runtime]
    public bool raceFinished;

    public event Action<Vector3, Quaternion>? onSpawn;
    public event Action? onRaceFinished;

    public CharacterGameState GameState => gameState;
    public string DebugName => $"{userName}({character?.name})";
    public string ShortUserName => PlayerName.Cut(userName, ShortNameLength) ?? "";

    /// <summary>
    /// Leaves isAi false, which is how Race finds its human. The levels go into a new dictionary,
    /// so entries added by Initialize do not reach the profile.
    /// </summary>
    public static Player FromProfile(Profile profile)
    {
        return new Player
        {
            powerUpLevels = profile.PowerUps.ToDictionary(owned => owned.PowerUp.id, owned => owned.Progress.Level),
            character = profile.Character,
            characterLevel = profile[profile.Character].Progress.Level,
            elo = profile.Elo,
            vip = Economy.IsVIP,
            skin = profile.Skin,
            userName = profile.UserName,
            deck = profile.Deck,
            trophies = profile[Economy.Trophies],
            tickets = profile[Settings.Get<EventsSettings>().eventsCurrency],
        };
    }

    /// <summary>
    /// The dictionary is kept, not copied: Initialize adds missing cards to the very one the caller
    /// passed.
    /// </summary>
    public static Player GenerateAI(
        int level,
        float difficulty,
        int tickets,
        int trophies,
        PowerUpDeck deck,
        Dictionary<string, int> powerUpLevels
    )
    {
        // Drawn first because the skin below is chosen for this same character.
        var character = DrawCharacter();
        return new Player
        {
            character = character,
            skin = Settings.Get<AISettings>().GetRandomAISkin(character)!,
            aiDifficulty = difficulty,
            characterLevel = level,
            isAi = true,
            trophies = trophies,
            tickets = tickets,
            vip = DrawVip(),
            userName = GenerateOpponentName(),
            deck = deck,
            powerUpLevels = powerUpLevels,
        };
    }

    /// <summary>
    /// Gives no deck or card levels, so Initialize supplies the default deck and puts each
    /// catalogue card at defaultPowerUpLevel.
    /// </summary>
    public static Player GenerateRandomAI()
    {
        var character = DrawCharacter();
        return new Player
        {
            character = character,
            skin = character.skins.GetRandom()!,
            aiDifficulty = Rng.Value,
            characterLevel = Rng.Range(1, 12),
            isAi = true,
            vip = DrawVip(),
            trophies = Rng.Range(0, 1000),
            userName = GenerateUserName(GeneratedNameLength, UsernameGenerationMethod.Random),
        };
    }

    public static string GenerateOpponentName() => GenerateUserName(GeneratedNameLength, NameMethods);

    /// <summary>Readies the participant for a race.</summary>
    public void Initialize()
    {
        // Looked up from aiDifficulty, which must therefore be set before this call.
        if (isAi)
            AIProfile = Settings.Get<AISettings>().GetAIProfile(aiDifficulty);

        var catalogue = Settings.Get<PowerUps>();
        deck ??= catalogue.DefaultDeck;
        deck.Init();
        powerUpLevels ??= [];
        // TryAdd leaves levels already known untouched and only fills the gaps, so calling this
        // again does no harm to them.
        foreach (var powerUp in catalogue.All)
            powerUpLevels.TryAdd(powerUp.id, defaultPowerUpLevel);
    }

    /// <summary>
    /// Replaces the state object outright, so a reference to the former gameState no longer follows
    /// this player.
    /// </summary>
    public void Reset()
    {
        Fennologger.Debug(LOG, $"{DebugName} player Reset");
        gameState = new CharacterGameState { player = this };
    }

    public void Spawn(Vector3 position, Quaternion rotation)
    {
        Fennologger.Info(LOG, $"{DebugName} | Spawn Character");
        Reset();
        // Listeners run between the reset and the warp: they get the fresh gameState, but it has
        // not yet been moved to the spawn point.
        onSpawn?.Invoke(position, rotation);
        gameState.Warp(position, rotation);
    }

    public void SetRaceStarted()
    {
        Fennologger.Info(LOG, $"{DebugName} : Race Started");
        gameState.SetPlaying(true);
        gameState.Ability?.OnRaceStart(this);
    }

    /// <summary>
    /// Race calls this after moving the player to its finishers and setting racePosition, so
    /// listeners to onRaceFinished can read the final place.
    /// </summary>
    public void SetRaceFinished()
    {
        Fennologger.Info(LOG, $"{DebugName} : Race Finished");
        gameState.SetPlaying(false);
        gameState.KillEffects();
        gameState.CancelPowerUp();
        // Set before the event, so listeners already see it; Race also skips players with this
        // flag when it picks racers.
        raceFinished = true;
        onRaceFinished?.Invoke();
    }

    /// <summary>
    /// The character's own level stands in for an id that has no entry.
    /// </summary>
    public int GetPowerUpLevel(string id) => powerUpLevels.GetValueOrDefault(id, characterLevel);

    public override string ToString()
    {
        var driver = isAi ? $"AI ({aiDifficulty})" : "Player";
        // The deck may still be null before Initialize; the list of cards is then empty.
        var cards = string.Concat(deck?.powerUps.Select(card => $" {card} ({GetPowerUpLevel(card.id)}),") ?? []);
        return $"{driver} : {character?.name} - Lvl {characterLevel} - Deck [{cards} ]";
    }

    private static Character DrawCharacter() => Settings.Get<Characters>().AllCharacters.GetRandom()!;

    /// <summary>
    /// With a probability of 0.2, about one opponent in five is a VIP.
    /// </summary>
    private static bool DrawVip() => Rng.Value < Settings.Get<AISettings>().vipProbability;
}
