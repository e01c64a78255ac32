/*
 * Holds what a race pays by finishing place and the pool of extra rewards. Ordinary races and
 * events share one table of places: ByPosition and InEvents both call Table, and differ only in
 * whether trophies or tickets are paid as the score. EconomyContent takes the ordinary rows and
 * the extras, and EventCalendar takes the event rows.
 */
using fennorak.modules.economy;

namespace Zephlings.Content;

/// <summary>
/// What a race pays. The lobby flies in an icon for every trophy, star and ticket, so they stay in the tens.
/// </summary>
internal static class RacePrizes
{
    /// <summary>
    /// Ordered from first place to sixth. Every column falls or stays level going down, so a better
    /// place never pays less.
    /// </summary>
    private static readonly (int Trophies, int Tickets, int Coins, int Stars)[] Positions =
    [
        (20, 15, 60, 5),
        (16, 12, 45, 4),
        (12, 10, 35, 3),
        (9, 8, 25, 2),
        (7, 6, 20, 2),
        (5, 4, 15, 1),
    ];

    public static List<RacePositionReward> ByPosition() => Table(Currencies.Trophies, row => Positions[row].Trophies);

    /// <summary>
    /// Coins and stars are the same as in ordinary races, so changing them in the table affects
    /// both.
    /// </summary>
    public static List<RacePositionReward> InEvents() => Table(Currencies.Tickets, row => Positions[row].Tickets);

    /// <summary>The pool from which the extra reward is drawn.</summary>
    public static List<RaceReward> Extras() =>
        [
            Extra(Currencies.Coins.Times(50)),
            Extra(Currencies.Coins.Times(80)),
            Extra(Currencies.Gems.Times(3)),
            Extra(Items.Card.Times(4)),
            Extra(Items.Card.Times(6)),
            Extra(Crates.Wood.Times(1), special: true),
            Extra(Crates.Silver.Times(1), special: true),
            Extra(Currencies.Gems.Times(12), special: true),
        ];

    /// <summary>
    /// The function receives the row's index, counted from 0, while the name counts from 1. For
    /// tickets, index 0 gives Position 1 with 15 tickets, 60 coins and 5 stars.
    /// </summary>
    private static List<RacePositionReward> Table(Item score, Func<int, int> scoreAt) =>
        [
            .. Positions.Select(
                (row, i) =>
                    new RacePositionReward
                    {
                        name = $"Position {i + 1}",
                        items =
                        [
                            score.Times(scoreAt(i)),
                            Currencies.Coins.Times(row.Coins),
                            Currencies.Stars.Times(row.Stars),
                        ],
                    }
            ),
        ];

    /// <summary>
    /// Special rewards are the two crates and the larger gem prize. EconomyContent sets their
    /// minimum and maximum interval to 3 and 6.
    /// </summary>
    private static RaceReward Extra(ItemQuantity content, bool special = false) =>
        Asset.Create<RaceReward>(reward => (reward.content, reward.isSpecialReward) = (content, special));
}
