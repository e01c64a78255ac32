/*
 * Buys and claims in the shop with gems, store purchases, ads and the VIP claim, and checks what
 * each costs and pays. GoShopping and JoinTheClub are the stops; the first hands parts of its work
 * to TakeTheDailyOffers, BuyEachCrate and BuyTheLeagueOffer. Purchases find their button by
 * product through ButtonOf or StallOf, then follow the store dialog, crate or reveal to its end.
 * Balances are mostly checked by wrapping the purchase in Expect. Gems bought early pay for later
 * goods, so the order matters.
 */
using fennorak.modules.economy;
using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

// The shop, with each of its ways to pay.
public sealed partial class Tour
{
    private void GoShopping()
    {
        SetBalance(Economy.Coins, 0);
        SetBalance(Economy.Gems, 0);
        Open<ShopController>(MainMenu.MenuOption.Shop, "shop");
        TakeTheDailyOffers();

        // The daily offers may have paid gems, so the balance is emptied again; otherwise the
        // coins could be affordable and not refused.
        SetBalance(Economy.Gems, 0);
        var coins = ShopCatalog.CoinShelf[0];
        Expect(() => BeRefused(coins), (Economy.Coins, 0), (Economy.Gems, 0));
        // The same product is first cancelled and then bought, which shows that only a confirmed
        // purchase pays. The 1200 gems then cover the 40 for coins, leaving 1160.
        Expect(() => ThinkBetterOf(ShopCatalog.GemShelf[2]), (Economy.Gems, 0));
        Expect(() => BuyInStore(ButtonOf(ShopCatalog.GemShelf[2]), "gems"), (Economy.Gems, 1200));
        Expect(() => Buy(coins, "coins"), (Economy.Coins, 500), (Economy.Gems, -40));
        BuyEachCrate();

        var outfit = ShopCatalog.OutfitOfTheDay;
        Expect(() => Buy(outfit, "outfit"), (Economy.Gems, -outfit.GemCost.gems));
        // The skin must be owned and the offer closed, which the gem balance alone would not show.
        play.Check(outfit.CurrentSkin!.ItemAlreadyOwned && !outfit.IsAvailable);
        BuyTheLeagueOffer();

        play.ScrollTo(ButtonOf(ShopCatalog.NoAds).Owner);
        See<ShopController>("shop-end");
        play.Press(Key.Escape);
    }

    /// <summary>Buys what ends the ads and the promotions, and so comes after every stop that needs those.</summary>
    private void JoinTheClub()
    {
        Open<ShopController>(MainMenu.MenuOption.Shop, "shop-again");
        Expect(() => BuyInStore(ButtonOf(ShopCatalog.NoAds), "no-ads"), (Items.NoAds, 1));

        play.Click(play.WaitFor<OpenVIPPopup>().smallButton);
        var offer = See<VIPPopupController>("vip");
        Expect(() => BuyInStore(offer.monthlyButton, "vip"), (Economy.Gems, 50));
        // The button that opens the VIP offer must vanish once VIP is active.
        play.Check(Economy.IsVIP && Scenes.FindComponent<OpenVIPPopup>() is null);
        play.Press(Key.Escape);

        // The deal was claimed on an earlier day when the shop stop has run, so the clock moves on
        // a day to make it claimable again.
        play.Host.UtcNow += TimeSpan.FromDays(1);
        Open<ShopController>(MainMenu.MenuOption.Shop, "shop-as-vip");
        play.Click(StallOf(ShopCatalog.DailyDeal).claimVIPButton);
        CollectWhateverComes("vip-deal");
        play.Press(Key.Escape);
    }

    private void TakeTheDailyOffers()
    {
        play.Click(StallOf(ShopCatalog.DailyGift).claimButton);
        CollectWhateverComes("daily-gift");

        var deal = ShopCatalog.DailyDeal;
        play.Click(StallOf(deal).claimButton);
        // Dismissing the ad early must leave the deal unclaimed. The next attempt waits for the
        // placement to be available again, and then lets the ad run to its reward.
        play.Click(See<PlaceholderAd>("ad").Dismiss);
        play.Check(!deal.AlreadyClaimed, "an ad closed early to pay nothing");

        play.WaitUntil(() => AdPlacements.DailyOffer.IsAvailable);
        play.Click(StallOf(deal).claimButton);
        CollectWhateverComes("daily-deal");
        play.Check(deal.AlreadyClaimed && ShopCatalog.DailyGift.AlreadyClaimed);
        See<ShopController>("shop-claimed");
    }

    private void BuyEachCrate()
    {
        foreach (var product in ShopCatalog.CrateShelf)
        {
            var price = (ShopCurrencyCost)product.Cost.costs[0];
            // A crate may pay back the currency it costs, so that part is added to the expected
            // balance: 500 held, a price of 100 and 20 found inside must leave 420. This is why
            // OpenCrate returns what it showed.
            var expected = Profile[price.Currency] - price.Quantity;
            play.Click(ButtonOf(product));
            play.Click(See<ShopCratePopup>($"{product.Id}-details").buy);
            expected += OpenCrate(product.Id)
                .Where(line => line.item.Id == price.Currency.Id)
                .Sum(line => line.quantity);
            play.Check(Profile[price.Currency] == expected, $"{product.Id} to cost its price and pay what it showed");
        }
    }

    // There is one only after a promotion, which this stop does without when it is visited alone.
    private void BuyTheLeagueOffer()
    {
        // The pattern also keeps the offer's model, which is checked after the purchase, when the
        // stall itself may be gone.
        if (Scenes.FindComponent<ShopLeagueOfferButton>() is not { Model: var offer } stall)
            return;

        play.ScrollTo(stall.Owner);
        See<ShopController>("shop-league-offer");
        play.Click(stall.alternativeButton!);
        // This offer reveals its plain rewards first and its crate second, so both steps are
        // needed in this order.
        Collect("league-offer");
        OpenCrate("league-offer");
        play.Check(!offer.IsAvailable);
    }

    private void Buy(IDisplayableProduct product, string picture)
    {
        play.Click(ButtonOf(product));
        Collect(picture);
    }

    private void BeRefused(BasicProduct product)
    {
        play.Click(ButtonOf(product));
        See<PopupNotEnoughController>("shop-refused", settleSeconds: 0.4f);
    }

    private void BuyInStore(Button button, string picture)
    {
        play.Click(button);
        play.Click(See<StoreDialog>($"{picture}-store").Confirm);
        Collect(picture);
    }

    private void ThinkBetterOf(BasicProduct product)
    {
        play.Click(ButtonOf(product));
        play.WaitFor<StoreDialog>();
        // Cancelling a purchase is expected to raise one error, so the key press is wrapped to
        // declare it. The shop must still be running, since Escape could also have closed that.
        play.Expect(Fault.Error, 1, () => play.Press(Key.Escape));
        play.Check(MainRoad.IsRunning<ShopScreen>(), "Escape to close only the store's dialog");
    }

    private List<ItemQuantity> CollectWhateverComes(string picture)
    {
        // Which screen comes depends on the prize, so the wait accepts either. The crate needs its
        // own opening click before the rewards can be collected.
        play.WaitUntil(() => MainRoad.IsRunning<OpenCrate>() || MainRoad.IsRunning<RewardScreen>());
        return MainRoad.IsRunning<OpenCrate>() ? OpenCrate(picture) : Collect(picture);
    }

    /// <summary>
    /// Searches the open shop on each call, and Single throws unless exactly one button shows the
    /// product. The shop must therefore be on screen.
    /// </summary>
    private Button ButtonOf(IDisplayableProduct product) =>
        play.WaitFor<ShopController>()
            .Owner.GetAllInChildren<ShopProductButton>()
            .Single(view => view.Model == product)
            .alternativeButton!;

    private ShopDailyOfferButton StallOf(ShopDailyOffer offer) =>
        play.WaitFor<ShopController>()
            .Owner.GetAllInChildren<ShopDailyOfferButton>()
            .Single(view => view.Model == offer);
}
