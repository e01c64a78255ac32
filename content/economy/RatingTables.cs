using static PowerUp.PowerUpRarity;

namespace Zephlings.Content;

/// <summary>
/// How opponents and tracks toughen with the player's rating. Rows run from a rating of 0 to one of 10.
/// </summary>
internal static class RatingTables
{
    public static Elo Elo =>
        Assets.Define<Elo>(
            "Rating",
            elo =>
            {
                // The rating settles where the player wins as often as they miss the podium.
                elo.positionToElo = new()
                {
                    first = 1,
                    fourth = -1,
                    fitfh = -1,
                    sixth = -1,
                };
                (elo.characterUpgradeEloAdjust, elo.powerUpUpradeEloAdjust) = (0.05f, 0.02f);

                elo.eloToDifficulties =
                [
                    Row(0, 0.5f, 1, 1.5f, 2),
                    Row(1, 2, 2.5f, 3.5f, 4.5f),
                    Row(3, 4, 5, 6, 6.5f),
                    Row(5.5f, 6.5f, 7.5f, 8, 9),
                    Row(8, 8.5f, 9, 10, 10),
                ];

                // Levels above the player's. Nothing bounds the sum, so none is negative.
                elo.eloToCharacterLevels = [Row(0, 0, 0, 0, 0), Row(0, 0, 0, 1, 1), Row(0, 1, 1, 2, 2)];
                elo.eloToPowerUpLevels = [Row(0, 0, 0, 0, 0), Row(0, 0, 0, 0, 1), Row(1, 1, 1, 1, 2)];

                elo.eloToLevelSetup =
                [
                    new() { easy = 9, medium = 1 },
                    new()
                    {
                        easy = 5,
                        medium = 4,
                        hard = 1,
                    },
                    new()
                    {
                        easy = 2,
                        medium = 5,
                        hard = 3,
                    },
                    new()
                    {
                        easy = 1,
                        medium = 3,
                        hard = 6,
                    },
                ];

                // These change at ratings of 2 and 6. The last row is never read, but it takes four to space them so.
                elo.eloDecks =
                [
                    Deck(Common, Common, Common, Common, Common),
                    Deck(Common, Common, Common, Rare, Rare),
                    Deck(Common, Rare, Rare, Epic, Utlimate),
                    Deck(Common, Rare, Rare, Epic, Utlimate),
                ];
            }
        );

    private static Elo.AIEloSetup Row(params float[] columns) =>
        new()
        {
            ia1 = columns[0],
            ia2 = columns[1],
            ia3 = columns[2],
            ia4 = columns[3],
            ia5 = columns[4],
        };

    private static Elo.EloToDeck Deck(params PowerUp.PowerUpRarity[] slots) =>
        new()
        {
            firstSlot = slots[0],
            secondSlot = slots[1],
            thirdSlot = slots[2],
            fourthSlot = slots[3],
            fifthSlot = slots[4],
        };
}
