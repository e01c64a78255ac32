/// <summary>A card level, and the cards held towards the next ones.</summary>
public class CardProgress(IReadOnlyList<CardProgress.LevelUpCost> levelUpCosts) : Model
{
    private int lastCardsCount;

    public event Action? onLevelUp;

    /// <summary>
    /// Never raised here: the card views animate a gain themselves, from <see cref="LastCardsCount"/>.
    /// </summary>
    public event Action? onCardsUp
    {
        add { }
        remove { }
    }

    public int Level { get; private set; } = 1;

    public int Cards { get; private set; }

    /// <summary>The card count before the last gain or payment.</summary>
    public int LastCardsCount => lastCardsCount;

    public bool IsMaxLevel => Level >= levelUpCosts.Count;

    public LevelUpCost? UpgradeCost => IsMaxLevel ? null : levelUpCosts[Math.Max(Level, 0)];

    public bool HasEnoughCardsToLevelUp => UpgradeCost is { } cost && Cards >= cost.Cards;

    public bool HasEnoughCoinsToLevelUp =>
        UpgradeCost is { } cost && ProfileService.Profile.CanSpend(Economy.Coins, cost.Coins);

    public bool CanUpgrade => HasEnoughCardsToLevelUp && HasEnoughCoinsToLevelUp;

    /// <summary>Every card that it takes to go from this level to the top one.</summary>
    public int MaxCardsCount => levelUpCosts.Skip(Level).Sum(cost => cost.Cards);

    public bool HasMaxedCards => Cards >= MaxCardsCount;

    /// <summary>Whether one more card would be of any use.</summary>
    public bool NeedsCards => !IsMaxLevel && !HasMaxedCards;

    /// <summary>The share of the next level's cards that is held. It goes above 1 with cards to spare.</summary>
    public float Progress => ShareOfPrice(Cards);

    public float LastProgres => Maths.Clamp01(ShareOfPrice(LastCardsCount));

    public static CardProgress InitialProgress(IReadOnlyList<LevelUpCost> levelUpCosts) => new(levelUpCosts);

    /// <summary>Takes up a saved level and cards, each brought within what the price table allows.</summary>
    public static CardProgress From(ProfileSave.CardProgressSave save, IReadOnlyList<LevelUpCost> levelUpCosts)
    {
        var progress = new CardProgress(levelUpCosts)
        {
            Level = Math.Clamp(save.level, 1, Math.Max(1, levelUpCosts.Count)),
        };
        progress.Cards = progress.lastCardsCount = Math.Clamp(save.cards, 0, progress.MaxCardsCount);
        return progress;
    }

    /// <summary>Adds cards. Those beyond what the top level needs are dropped.</summary>
    public void AddCards(int quantity)
    {
        lastCardsCount = Cards;
        Cards = (int)Math.Clamp((long)Cards + quantity, 0, MaxCardsCount);
    }

    public bool SpendCards(int quantity)
    {
        if (Cards < quantity)
            return false;

        lastCardsCount = Cards;
        Cards -= quantity;
        return true;
    }

    /// <summary>Raises the level. Paying for it is the caller's business.</summary>
    public void Upgrade()
    {
        Level++;
        onLevelUp?.Invoke();
    }

    public void ForceLevel(int level)
    {
        Level = level;
        Cards = 0;
    }

    private float ShareOfPrice(int cards) => UpgradeCost is { } cost ? (float)cards / cost.Cards : 1;

    /// <summary>Row n of a price table takes level n to n + 1. Levels start at 1, so row 0 is never paid.</summary>
    public class LevelUpCost
    {
        public string name = "";
        public int cards;
        public int coins;

        public int Cards => cards;

        public int Coins => coins;
    }
}
