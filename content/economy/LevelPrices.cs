namespace Zephlings.Content;

/// <summary>What each level from 2 to 10 costs.</summary>
public static class LevelPrices
{
    public static List<CardProgress.LevelUpCost> Characters =>
        Table(cards: [2, 5, 10, 18, 30, 45, 65, 90, 130], coins: [50, 120, 250, 450, 750, 1200, 1800, 2600, 3600]);

    public static List<CardProgress.LevelUpCost> PowerUps =>
        Table(cards: [2, 4, 8, 14, 24, 36, 52, 72, 100], coins: [30, 80, 160, 300, 500, 800, 1200, 1700, 2400]);

    // Row n is the way out of level n, so a row that is never paid comes first.
    private static List<CardProgress.LevelUpCost> Table(int[] cards, int[] coins) =>
        [
            new() { name = "Level 1" },
            .. cards.Select(
                (count, i) =>
                    new CardProgress.LevelUpCost
                    {
                        name = $"Level {i + 2}",
                        cards = count,
                        coins = coins[i],
                    }
            ),
        ];
}
