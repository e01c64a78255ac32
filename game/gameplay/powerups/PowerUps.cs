/*
 * Holds the power-up settings: the cards, the decks and the tables that turn a level into shots
 * and targets. A level goes through LevelValue to a decimal number; its whole part is granted
 * outright and the rest is a chance that OneMore rolls for. Decks are handed out as new instances,
 * so what a caller does to one leaves the configured deck as it was.
 */
using fennorak.modules.localization;

/// <summary>The power-up catalogue, and what a power-up's level is worth.</summary>
public class PowerUps : Settings
{
    /// <summary>How one rarity is presented.</summary>
    public class PowerUpIconSet
    {
        public PowerUp.PowerUpRarity rarity;
        public string key = "";
        public Color color;
        public Sprite? rectBackground;
        public Sprite? rectBackgroundBig;
        public Sprite? circlefillBackground;
        public Sprite? circleBackground;
        public Sprite? notificationBackground;
        public Sprite? rewardBackground;

        public string RarityName => Localization.Translation[key];
    }

    public int deckMaxSlots = 5;
    public PowerUpDeck defaultDeck = null!;

    /// <summary>From the easiest opponent's to the hardest's.</summary>
    public List<PowerUpDeck> aiDecks = [];
    public List<PowerUpIconSet> iconsSets = [];
    public List<PowerUp> powerUps = [];
    public List<CardProgress.LevelUpCost> levelUpCosts = [];
    public float bonusDurationPerLevel = 0.5f;

    /// <summary>Shots by level: 2.25 is two shots, and a third one time in four.</summary>
    public List<float> extaShotChancePerLevels = [];
    public List<float> extraTargetChancePerLevels = [];

    /// <summary>
    /// Made at the first read and then kept. It wraps powerUps, so cards added to that list later
    /// show through it, but a new list put in the field would not.
    /// </summary>
    private IReadOnlyList<PowerUp>? allRo;

    /// <summary>A fresh copy at every read.</summary>
    public PowerUpDeck DefaultDeck => Instantiate(defaultDeck);
    public IReadOnlyList<PowerUp> All => allRo ??= powerUps.AsReadOnly();
    public IReadOnlyList<CardProgress.LevelUpCost> LevelUpCosts => levelUpCosts;
    public int DeckMaxSlots => deckMaxSlots;

    public PowerUp? this[string? id] => powerUps.Find(powerUp => powerUp.id == id);

    /// <summary>
    /// The first entry for the rarity wins; without one the result is null, which callers must
    /// handle.
    /// </summary>
    public PowerUpIconSet? GetIconsSet(PowerUp.PowerUpRarity rarity)
    {
        foreach (var set in iconsSets)
        {
            if (set.rarity == rarity)
                return set;
        }
        return null;
    }

    public float GetExtraShotsChance(int level) => LevelValue(extaShotChancePerLevels, level);

    public float GetExtraTargetsChance(int level) => LevelValue(extraTargetChancePerLevels, level);

    public int GetBaseShotsCount(int level) => Maths.FloorToInt(GetExtraShotsChance(level));

    public int GetBaseTargetsCount(int level) => Maths.FloorToInt(GetExtraTargetsChance(level));

    public float GetExtraShotChance(int level) => GetExtraShotsChance(level) - GetBaseShotsCount(level);

    public float GetExtraTargetChance(int level) => GetExtraTargetsChance(level) - GetBaseTargetsCount(level);

    /// <summary>
    /// Rolls anew at each call, so keep the result for the whole use. A table value of 1.5 gives a
    /// base of 1 and a chance of 0.5, hence 1 or 2 shots.
    /// </summary>
    public int GetShotsCount(int level) => GetBaseShotsCount(level) + OneMore(GetExtraShotChance(level));

    public int GetTargetsCount(int level) => GetBaseTargetsCount(level) + OneMore(GetExtraTargetChance(level));

    /// <summary>
    /// Level 1 adds nothing; at 0.5 per level, level 4 adds 3 * 0.5 = 1.5.
    /// </summary>
    public float LevelToDurationBonus(float level) => (level - 1) * bonusDurationPerLevel;

    public PowerUpDeck? GetAIDeck(float aiDifficulty) =>
        aiDecks.GetFromNormalizedIndex(aiDifficulty) is { } deck ? Instantiate(deck) : null;

    /// <summary>
    /// A card without an unlock league is left out, because comparing null with a number is false.
    /// </summary>
    public List<PowerUp> GetLeagueAvailablePowerUps(League league) =>
        powerUps.FindAll(powerUp => powerUp.UnlockLeague?.leagueIndex <= league.leagueIndex);

    /// <summary>
    /// Level 1 reads the first entry, and levels past the end stay on the last: with three entries,
    /// level 5 reads index 2. A level below 1 gives 1 even when the table is empty, while an empty
    /// table gives 0 from level 1 up.
    /// </summary>
    private static float LevelValue(List<float> table, int level)
    {
        if (level < 1)
            return 1;
        return table.Count == 0 ? 0 : table[Math.Min(level, table.Count) - 1];
    }

    private static int OneMore(float chance) => Rng.Value < chance ? 1 : 0;
}
