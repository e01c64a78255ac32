/*
 * Builds the season pass by turning each row of Tracks into a step with a free and a premium
 * reward, then adding a repeating step for stars earned beyond the last one. A null in a row
 * stands for the season's outfit, which Step swaps for FreeOutfit or PremiumOutfit. Those two are
 * lists over the same animals, one starting five places later, so equal positions hold different
 * animals.
 */
using static Zephlings.Content.Prize;

namespace Zephlings.Content;

/// <summary>
/// The monthly pass: thirty steps, an outfit of the season on each track, and then a crate again and again.
/// </summary>
public static class SeasonPass
{
    /// <summary>
    /// Dearer than the 50 stars of the last ten steps. Those before it add up to 9 * 20 + 10 * 35 +
    /// 10 * 50 = 1030 stars, the first being free.
    /// </summary>
    private const int StarsPerBonusCrate = 80;

    public static ZephPassAutomatic Monthly =>
        Assets.Define<ZephPassAutomatic>(
            "Season pass",
            pass =>
            {
                (pass.id, pass.currency, pass.premium) = ("pass", Currencies.Stars, Items.PremiumPass);
                pass.premiumCost = Price.InStore(StoreProducts.PremiumPass);
                pass.buyStepCost = Price.InGems(25);
                (pass.seasonalSkinAlt, pass.seasonalSkinPremium) = (FreeOutfit, PremiumOutfit);
                // The row's position gives the step both its name and its price, so moving a row
                // changes what its prizes cost.
                pass.steps = [.. Tracks.Select((row, i) => Step(i, row.Free, row.Premium))];

                // The screen has no premium view past the last step, so there is only a free reward.
                pass.hasRecurrentStep = true;
                // Kept apart from the numbered steps, and so named with a plus and priced here,
                // not by Step.
                pass.recurrentStepTemplate = new()
                {
                    name = "+",
                    stepPrice = StarsPerBonusCrate,
                    freeTier = Box(Crates.Silver).AsPassReward(),
                };
            }
        );

    // A missing prize is the season's outfit.
    private static (Prize? Free, Prize? Premium)[] Tracks =>
        [
            (Coins(50), null),
            (Cards(5), Gems(20)),
            (Box(Crates.Wood), Coins(300)),
            (Coins(100), Box(Crates.Silver)),
            (Gems(10), Cards(20)),
            (Cards(10), Coins(400)),
            (Box(Crates.Wood), Gems(25)),
            (Coins(150), Box(Crates.Silver)),
            (Gems(10), Cards(25)),
            (Box(Crates.Silver), Box(Crates.Gold)),
            (Coins(150), Gems(30)),
            (Cards(12), Coins(500)),
            (Box(Crates.Wood), Box(Crates.Silver)),
            (Gems(15), Cards(30)),
            (null, Coins(700)),
            (Coins(200), Gems(35)),
            (Cards(15), Box(Crates.Silver)),
            (Box(Crates.Wood), Cards(40)),
            (Gems(15), Coins(800)),
            (Box(Crates.Silver), Box(Crates.Gold)),
            (Coins(250), Gems(40)),
            (Cards(20), Coins(1000)),
            (Box(Crates.Wood), Box(Crates.Silver)),
            (Gems(20), Cards(50)),
            (Box(Crates.Silver), Box(Crates.Gold)),
            (Coins(400), Gems(50)),
            (Cards(25), Coins(1500)),
            (Box(Crates.Wood), Cards(60)),
            (Gems(25), Gems(80)),
            (Box(Crates.Gold), Box(Crates.Gold)),
        ];

    // Offset, so that a season never dresses the same animal twice.
    private static ZephPassSeasonalReward FreeOutfit => OutfitsOfTheSeasons("Free outfits", skin: 1, offset: 5);

    /// <summary>
    /// Takes the outfit at index 2 where the free track takes the one at index 1, so an animal
    /// needs at least three outfits to appear in both.
    /// </summary>
    private static ZephPassSeasonalReward PremiumOutfit => OutfitsOfTheSeasons("Premium outfits", skin: 2, offset: 0);

    private static ZephPassSeasonalReward OutfitsOfTheSeasons(string name, int skin, int offset) =>
        Assets.Define<ZephPassSeasonalReward>(
            name,
            outfits =>
            {
                var animals = Enum.GetValues<Animal>();
                // Turns the list round without losing anyone: an offset of 5 gives animals 5, 6
                // and so on to the last, then 0 to 4. The offset may not exceed the number of
                // animals, or the range throws. Adding an animal changes the length of both
                // cycles.
                Animal[] inTurn = [.. animals[offset..], .. animals[..offset]];
                outfits.cyclicRewards = [.. inTurn.Select(animal => Outfit(Skins.Of(animal)[skin]).AsPassReward())];
            }
        );

    /// <summary>
    /// Prices go by index from 0, so steps 2 to 10 cost 20 stars and 11 to 20 cost 35. Where a
    /// prize is null the outfit takes its place, and a gem alternative is set beside it, 40 on the
    /// free track and 100 on the premium one; other steps have a null alternative.
    /// </summary>
    private static ZephPassStep Step(int index, Prize? free, Prize? premium) =>
        new()
        {
            name = $"{index + 1}",
            stepPrice = index switch
            {
                0 => 0,
                < 10 => 20,
                < 20 => 35,
                _ => 50,
            },
            freeTier = free?.AsPassReward() ?? (ZephPassRewardBase)FreeOutfit,
            premiumTier = premium?.AsPassReward() ?? (ZephPassRewardBase)PremiumOutfit,
            freeTierAlternative = free == null ? Gems(40).AsPassReward() : null,
            premiumTierAlternative = premium == null ? Gems(100).AsPassReward() : null,
        };
}
