/// <summary>Turns the player's rating into opponents and tracks, and a race's result into a change of rating.</summary>
public partial class Elo : Settings
{
    public const string LOG = "ELO";
    public const float Max = 10;
    private const int OpponentCount = 5;

    public PositionToElo positionToElo = new();

    // The rows of these four tables are spread evenly over the ratings from 0 to 10.
    public List<AIEloSetup> eloToCharacterLevels = [];
    public List<AIEloSetup> eloToDifficulties = [];
    public List<AIEloSetup> eloToPowerUpLevels = [];
    public List<LevelEloSetup> eloToLevelSetup = [];

    public List<EloToDeck> eloDecks = [];
    public float characterUpgradeEloAdjust;
    public float powerUpUpradeEloAdjust;

    public float CharacterUpgradeEloAdjust => characterUpgradeEloAdjust;

    public float PowerUpUpgradeEloAdjust => powerUpUpradeEloAdjust;

    public static float Interpolate(List<AIEloSetup> setups, float elo, int iaIndex)
    {
        if (setups.Count == 0)
            return 0;

        return Locate(setups.Count, elo) is var (row, blend)
            ? Maths.Lerp(setups[row][iaIndex], setups[row + 1][iaIndex], blend)
            : setups[^1][iaIndex];
    }

    /// <summary>The row is the rating over the row count, so a long table's last rows are never reached.</summary>
    public static PowerUp.PowerUpRarity Interpolate(List<EloToDeck> setups, float elo, int slotIndex) =>
        setups[Math.Clamp(Maths.RoundToInt(elo / setups.Count), 0, setups.Count - 1)][slotIndex];

    public int GetEloChange(int racePosition) => positionToElo[racePosition];

    public LevelEloSetup GetLevelSetup(float elo)
    {
        if (Locate(eloToLevelSetup.Count, elo) is not var (row, blend))
            return eloToLevelSetup[^1];

        var (from, to) = (eloToLevelSetup[row], eloToLevelSetup[row + 1]);
        return new LevelEloSetup
        {
            Easy = Maths.Lerp(from.Easy, to.Easy, blend),
            Medium = Maths.Lerp(from.Medium, to.Medium, blend),
            Hard = Maths.Lerp(from.Hard, to.Hard, blend),
        };
    }

    public List<Player> GetAIsFromElo(Player human)
    {
        var difficultyColumns = ShuffledColumns();
        var levelColumns = ShuffledColumns();
        return
        [
            .. difficultyColumns.Zip(levelColumns, (difficulty, level) => GenerateOpponent(human, difficulty, level)),
        ];
    }

    /// <summary>The row at or below a rating and the way on to the next, or null from the last row on.</summary>
    private static (int row, float blend)? Locate(int rowCount, float elo)
    {
        var t = Math.Max(elo, 0) / Max;
        var step = 1f / (rowCount - 1);
        var row = Maths.FloorToInt(t / step);
        return row >= rowCount - 1 ? null : (row, Maths.InverseLerp(row * step, (row + 1) * step, t));
    }

    private static List<int> ShuffledColumns()
    {
        var columns = Enumerable.Range(0, OpponentCount).ToList();
        columns.Shuffle();
        return columns;
    }

    // Within a fifth of the player's own count, give or take a few.
    private static int NearTo(int count)
    {
        var spread = Rng.Range(-0.2f, 0.2f);
        var offset = Rng.Range(-5, 5);
        return Math.Max(0, count + Maths.RoundToInt(spread * count) + offset);
    }

    private Player GenerateOpponent(Player human, int difficultyColumn, int levelColumn)
    {
        var level = human.characterLevel + Maths.RoundToInt(Interpolate(eloToCharacterLevels, human.elo, levelColumn));
        var difficulty = Interpolate(eloToDifficulties, human.elo, difficultyColumn) / Max;
        var trophies = NearTo(human.trophies);
        var tickets = NearTo(human.tickets);

        var pool = Get<PowerUps>().GetLeagueAvailablePowerUps(Economy.TrophyRoad.GetLeague(trophies));
        var powerUpLevels = pool.ToDictionary(powerUp => powerUp.id, _ => level);
        var deck = DealDeck(human, [.. pool], powerUpLevels);

        var opponent = Player.GenerateAI(level, difficulty, tickets, trophies, deck, powerUpLevels);
        Fennologger.Info(LOG, $"Generated AI : {opponent}");
        return opponent;
    }

    // Each slot answers the same slot of the player's deck, a little above or below its level.
    private PowerUpDeck DealDeck(Player human, List<PowerUp> undealt, Dictionary<string, int> levels)
    {
        var deck = Create<PowerUpDeck>();
        for (var slot = 0; slot < human.deck.PowerUps.Count && undealt.Count > 0; slot++)
        {
            var rarity = Interpolate(eloDecks, human.elo, slot);
            var candidates = undealt.FindAll(powerUp => powerUp.rarity == rarity);
            if (candidates.Count == 0)
                candidates.AddRange(undealt);
            candidates.Shuffle();

            var chosen = candidates[0];
            undealt.Remove(chosen);
            deck.ChangePowerUp(slot, chosen, false);

            var offset = Maths.RoundToInt(Interpolate(eloToPowerUpLevels, human.elo, slot));
            levels[chosen.id] = Math.Max(0, human.GetPowerUpLevel(human.deck[slot]!.id) + offset);
        }
        return deck;
    }
}
