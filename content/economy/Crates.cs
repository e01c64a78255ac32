/*
 * Builds the three crates from one Odds record each. Define fills in the crate and calls Contents,
 * which turns the odds into one content line per kind of reward, using Chance for fixed odds and
 * Mounting for odds that grow after a miss. What has to outlast an opening lives in fields made by
 * Saved, under ids that begin with the crate's id. LuckOf gathers those fields from a finished
 * crate, and EconomyContent lists them for saving.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The three crates. Each always holds coins and cards, and may hold more.</summary>
public static class Crates
{
    // Percentage points that a runner's or power-up's chance gains with each crate that lacks one.
    private const float Pity = 1;

    // Every so many crates, the coins that fell short of the average are made up.
    private const int CratesBetweenPayouts = 5;

    public static Crate Wood =>
        Define(
            "Wood",
            LK.UI_Crate_Wood,
            Icons.WoodCrate,
            () => CrateModels.Wood,
            new(Worth: 1, Coins: (40, 80), Cards: (8, 12), Stacks: (2, 3), Gems: 25, PowerUp: 10, Runner: 3, Outfit: 1)
        );

    public static Crate Silver =>
        Define(
            "Silver",
            LK.UI_Crate_Silver,
            Icons.SilverCrate,
            () => CrateModels.Silver,
            new(
                Worth: 3,
                Coins: (130, 230),
                Cards: (24, 36),
                Stacks: (3, 4),
                Gems: 60,
                PowerUp: 35,
                Runner: 10,
                Outfit: 8
            )
        );

    public static Crate Gold =>
        Define(
            "Gold",
            LK.UI_Crate_Gold,
            Icons.GoldCrate,
            () => CrateModels.Gold,
            new(
                Worth: 8,
                Coins: (380, 580),
                Cards: (70, 90),
                Stacks: (4, 5),
                Gems: 100,
                PowerUp: 80,
                Runner: 35,
                Outfit: 35
            )
        );

    /// <summary>
    /// EconomyContent collects the fields to save from this list, so a crate left out of it would
    /// not have its counter, bonuses and bank listed there.
    /// </summary>
    public static IReadOnlyList<Crate> All => [Wood, Silver, Gold];

    /// <summary>The counters, bonuses and banks that a crate carries from one opening to the next.</summary>
    internal static IEnumerable<Field> LuckOf(Crate crate)
    {
        // Reads the fields back from the finished contents, so a new line with a bonus or bank is
        // picked up without a change here, provided that it is a RandomQuantityContent.
        var odds = crate.content.OfType<RandomQuantityContent>().SelectMany(content => content.quantities);
        Field?[] fields =
        [
            crate.openCounter.reference,
            .. odds.SelectMany(each => new[] { each.bonus.reference, each.bank.reference }),
        ];
        // Most lines have no bonus or bank, and OfType drops the references that are null.
        return fields.OfType<Field>();
    }

    /// <summary>
    /// The model comes as a function so that it is built while the crate is being filled, not
    /// whenever a crate property is read.
    /// </summary>
    private static Crate Define(string name, string nameKey, Sprite icon, Func<SceneObject> model, Odds odds) =>
        Assets.Define<Crate>(
            $"{name} crate",
            crate =>
            {
                // Has to come first, as the ids of the saved fields are built from it: crate-wood
                // leads to crate-wood-opened and crate-wood-coin-bank.
                crate.id = $"crate-{name.ToLowerInvariant()}";
                (crate.nameKey, crate.icon, crate.descriptionKey) = (nameKey, icon, LK.UI_Crate_Description);
                (crate.woodEquivalent, crate.probaCardsCoins) = (odds.Worth, 100);
                (crate.probaRunner, crate.probaPowerUp) = (odds.Runner, odds.PowerUp);
                crate.openCounter.reference = Saved<IntField>($"{crate.id}-opened");
                crate.content = Contents(crate.id, odds);
                crate.template = model();
            }
        );

    /// <summary>
    /// Coins and cards get a chance of 100, which is what keeps them in every crate. The other
    /// lines take theirs from the odds.
    /// </summary>
    private static List<LootBoxContent> Contents(string id, Odds odds)
    {
        // Only coins have a bank. It is a saved field because the shortfall has to be carried over
        // several openings.
        var coins = Chance(100, odds.Coins);
        (coins.bank.reference, coins.debank) = (Saved<FloatField>($"{id}-coin-bank"), CratesBetweenPayouts);
        // Gem ranges and the smallest card stack follow from Worth. Gems run from 2 to 4 in wood,
        // 4 to 8 in silver and 9 to 18 in gold. Stacks hold at least 2, 4 and 9 cards, and the
        // smallest draw still covers the most stacks: in gold, 5 stacks of 9 need 45 of at least
        // 70 cards. Check this again when changing Worth, Cards or Stacks.
        return
        [
            Line(Currencies.Coins, coins),
            Line(Currencies.Gems, Chance(odds.Gems, (odds.Worth + 1, odds.Worth * 2 + 2))),
            new CardLootboxContent
            {
                name = Items.Card.name,
                item = Items.Card,
                quantities = [Chance(100, odds.Cards)],
                minDifferentCards = odds.Stacks.Min,
                maxDifferentCards = odds.Stacks.Max,
                minCardsQuantityPerStack = odds.Worth + 1,
            },
            Line(Items.AnyPowerUp, Mounting(odds.PowerUp, $"{id}-power-up-bonus")),
            Line(Items.AnyRunner, Mounting(odds.Runner, $"{id}-runner-bonus")),
            Line(Items.AnyOutfit, Chance(odds.Outfit, (1, 1))),
        ];
    }

    private static RandomQuantityContent Line(Item item, QuantityProbability chance) =>
        new()
        {
            name = item.name,
            item = item,
            quantities = [chance],
        };

    /// <summary>
    /// The chance is in percent, from 0 to 100, not a fraction.
    /// </summary>
    private static QuantityProbability Chance(float percent, (int Min, int Max) quantity) =>
        new()
        {
            probability = percent,
            minQuantity = quantity.Min,
            maxQuantity = quantity.Max,
        };

    /// <summary>
    /// Always grants a single item. The bonus adds Pity for each miss, so a wooden crate's runner
    /// chance of 3 percent stands at 7 after four crates without one. Outfits use Chance instead
    /// and gain nothing.
    /// </summary>
    private static QuantityProbability Mounting(float percent, string bonusId)
    {
        var chance = Chance(percent, (1, 1));
        (chance.bonus.reference, chance.failBonus) = (Saved<FloatField>(bonusId), Pity);
        return chance;
    }

    /// <summary>
    /// The id names both the asset and the field, so it must differ between crates and between the
    /// fields of one crate.
    /// </summary>
    private static T Saved<T>(string id)
        where T : Field, new() => Assets.Define<T>(id, field => field.id = id);

    /// <summary>What a crate is worth in wooden ones, its ranges, and its chances in percent.</summary>
    private sealed record Odds(
        int Worth,
        (int Min, int Max) Coins,
        (int Min, int Max) Cards,
        (int Min, int Max) Stacks,
        float Gems,
        float PowerUp,
        float Runner,
        float Outfit
    );
}
