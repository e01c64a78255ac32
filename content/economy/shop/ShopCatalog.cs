/*
 * Defines the shop's shelves, its rotating offers and the offer tied to each league. Product
 * builds a single item for sale from a Prize and a Cost, with Bargain and Daily on top of it,
 * while Cycling gives a rotating offer its id, start and length before filling it. Offers then
 * gathers the rotating and league offers for the shop's settings. Discounts are written by hand
 * against the shelf prices, so a change to a shelf calls for a look at Pack and LeagueOffer too.
 */
using fennorak.modules.economy;
using trovix.localization;
using static Zephlings.Content.Prize;

namespace Zephlings.Content;

/// <summary>What the shop sells. All of it but the store's own products can be had by playing.</summary>
public static class ShopCatalog
{
    // Far in the past, as an offer is empty during its first cycle. Offers turn over at local midnight.
    private static readonly DateTime Opening = new(2024, 1, 1);

    public static IReadOnlyList<BasicProduct> CrateShelf =>
        [
            Product("wood-crate", Box(Crates.Wood), Price.InCoins(300)),
            Product("silver-crate", Box(Crates.Silver), Price.InGems(60)),
            Product("gold-crate", Box(Crates.Gold), Price.InGems(150)),
        ];

    /// <summary>
    /// Bigger packs give more for each gem: 12.5 coins, then 15, then about 17.9. The prices in
    /// Pack and LeagueOffer are worked out from these.
    /// </summary>
    public static IReadOnlyList<BasicProduct> CoinShelf =>
        [
            Product("coins-small", Coins(500), Price.InGems(40)),
            Product("coins-medium", Coins(1500), Price.InGems(100)),
            Product("coins-large", Coins(5000), Price.InGems(280)),
        ];

    public static IReadOnlyList<BasicProduct> GemShelf =>
        [
            Product("gems-small", Gems(80), Price.InStore(StoreProducts.SmallGems)),
            Product("gems-medium", Gems(500), Price.InStore(StoreProducts.MediumGems)),
            Product("gems-large", Gems(1200), Price.InStore(StoreProducts.LargeGems)),
        ];

    public static BasicProduct NoAds =>
        Product(
            "no-ads",
            new(Items.NoAds.Times(1), Icons.NoAds, Key(LK.UI_No_Ads)),
            Price.InStore(StoreProducts.NoAds),
            product => product.uniqueContent = true
        );

    /// <summary>The day's gift, which costs nothing.</summary>
    public static ShopDailyOffer DailyGift =>
        Cycling<ShopDailyOffer>(
            "daily-gift",
            days: 1,
            offer =>
            {
                offer.cycleBehaviour = ShopDailyOffer.CycleBehaviour.Cyclic;
                // The product ids come from the offer and the item, so two prizes of the same item
                // in this list would share one id.
                offer.products = Daily(offer, Price.Nothing, Coins(100), Gems(5), Box(Crates.Wood), Cards(8));
            }
        );

    /// <summary>The day's deal, which costs an ad.</summary>
    public static ShopDailyOffer DailyDeal =>
        Cycling<ShopDailyOffer>(
            "daily-deal",
            days: 1,
            offer =>
            {
                offer.freeWithVIP = true;
                // Made once and handed to all four products below.
                var price = Price.OfAnAd(AdPlacements.DailyOffer);
                offer.products = Daily(offer, price, Coins(250), Gems(12), Cards(15), Box(Crates.Silver));
            }
        );

    /// <summary>
    /// The labels are plain text and not computed. The gold crate at 90 gems against 150 on the
    /// shelf is 40% off, and 1500 coins at 70 against 100 is 30% off; change them together.
    /// </summary>
    public static ShopPackOffer Pack =>
        Cycling<ShopPackOffer>(
            "pack",
            days: 3,
            offer =>
                offer.packs = [
                    Bargain("pack-gold-crate", Box(Crates.Gold), Price.InGems(90), "-40%"),
                    Bargain("pack-coins", Coins(1500), Price.InGems(70), "-30%"),
                    Bargain("pack-gems", Gems(500), Price.InStore(StoreProducts.GemBargain), "-40%"),
                ]
        );

    public static ShopSkinOffer OutfitOfTheDay =>
        Cycling<ShopSkinOffer>(
            "outfit",
            days: 1,
            offer =>
            {
                // A legendary outfit would go for the basic price.
                offer.skins =
                [
                    .. Items.Outfits.Where(skin => skin.rarity != Skin.SkinRarity.Legendary).Select(Items.Unlocking),
                ];
                (offer.basicSkinCost.gems, offer.alternativeSkinCost.gems, offer.premiumSkinCost.gems) = (60, 120, 220);
            }
        );

    /// <summary>The first runner's best outfit, in the first half of every month.</summary>
    public static SeasonalSkinOffer OutfitOfTheMonth =>
        Assets.Define<SeasonalSkinOffer>(
            "monthly-outfit",
            offer =>
            {
                (offer.id, offer.periodicity) = (offer.name, PeriodicProduct.Periodicty.EveryMonth);
                (offer.availabilityStart, offer.availabilityEnd) = (Opening, Opening.AddDays(14));
                // The same outfit that the pass uses for this animal on its premium track. Its 165
                // gems are the 220 of a premium outfit above less 25%, which the label repeats.
                offer.skin = Items.Unlocking(Skins.Of(Animal.Bunny)[2]);
                (offer.gemCost.gems, offer.isDiscount, offer.discountText) = (165, true, "-25%");
            }
        );

    /// <summary>The leagues that greet a newcomer with an offer.</summary>
    public static IEnumerable<LeagueName> LeaguesWithOffers => Enum.GetValues<LeagueName>().Skip(1);

    internal static ShopSettings Offers =>
        Assets.Define<ShopSettings>(
            "Shop",
            shop =>
            {
                shop.periodicProducts = [DailyGift, DailyDeal, Pack, OutfitOfTheDay];
                // One offer for each league from Bronze to Champion, eight in all.
                shop.temporaryProducts = [.. LeaguesWithOffers.Select(LeagueOffer)];
                (shop.freeItemToNotify, shop.newFreeItemNotification) = (DailyGift, PlatformContent.DailyGiftReminder);
            }
        );

    /// <summary>A crate and coins at half price, for two days after entering a league.</summary>
    public static ShopLeagueOffer LeagueOffer(LeagueName league) =>
        Assets.Define<ShopLeagueOffer>(
            $"{league} offer",
            offer =>
            {
                // From 1 for Bronze to 8 for Champion. It scales both the coins and the price.
                var rank = (int)league;
                // Half the shelf price of the crate: 30 of 60 gems for silver, in Bronze and
                // Silver, and 75 of 150 for gold from there on.
                var (crate, cratePrice) = league < LeagueName.Gold ? (Box(Crates.Silver), 30) : (Box(Crates.Gold), 75);
                // Each 500 coins add 20 gems to the price below, half of what the small coin pack
                // costs. Gold, at rank 3, gets a gold crate and 1500 coins for 75 + 60 = 135 gems.
                var coins = Coins(500 * rank);

                (offer.id, offer.duration) = ($"league-offer-{rank}", TimeSpan.FromDays(2));
                offer.league = LeagueTable.Tier(league, League.Tier.I);
                offer.items = [crate.Content, coins.Content];
                (offer.firstItemIcon, offer.secondItemIcon) = (crate.Icon, coins.Icon);
                (offer.cost, offer.isDiscount) = (Price.InGems(cratePrice + 20 * rank), true);
            }
        );

    /// <summary>
    /// All offers made here count from the same opening day, so those of equal length turn over
    /// together.
    /// </summary>
    private static T Cycling<T>(string id, int days, Action<T> fill)
        where T : SaveablePeriodicProduct, new() =>
        Assets.Define<T>(
            id,
            offer =>
            {
                (offer.id, offer.startAvailabilityDate, offer.duration) = (id, Opening, TimeSpan.FromDays(days));
                // Must come after the id is set, as Daily builds its product ids from it.
                fill(offer);
            }
        );

    /// <summary>
    /// An item's id is added to the offer's, which keeps the gift's coins apart from the deal's
    /// coins.
    /// </summary>
    private static List<BasicProduct> Daily(ShopDailyOffer offer, Cost cost, params Prize[] prizes) =>
        [.. prizes.Select(prize => Product($"{offer.id}-{prize.Content.item.id}", prize, cost))];

    private static BasicProduct Bargain(string id, Prize prize, Cost cost, string discount) =>
        Product(
            id,
            prize,
            cost,
            pack => (pack.isDiscount, pack.discountText, pack.displayPromotionPopup) = (true, discount, true)
        );

    /// <summary>
    /// The one place where products are made. The content is a list holding the prize's single
    /// content, and the icon is the prize's own.
    /// </summary>
    private static BasicProduct Product(string id, Prize prize, Cost cost, Action<BasicProduct>? more = null) =>
        Assets.Define<BasicProduct>(
            id,
            product =>
            {
                (product.id, product.content, product.icon, product.cost) = (id, [prize.Content], prize.Icon, cost);
                // Comes last, so that it can add to the fields set above or replace them.
                more?.Invoke(product);
            }
        );
}
