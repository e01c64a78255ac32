/*
 * Exercises the shop and its offer pop-ups from the lobby: which screen Escape acts on, when the
 * shop scrolls by itself, what a crate says of its worth, and how a purchase ends when it is
 * refused, paid or broken off by an exception. The tests act through clicks and keys and then read
 * which screens are shown. A pop-up shown directly returns a task from Show, and the tests keep it
 * to learn when the pop-up is done with. League, cost and balance are set before the step that
 * reads them.
 */
using fennorak.module.infopopups;
using fennorak.modules.economy;
using fennorak.modules.localization;
using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public class ShopScreenTests : LobbyTest
{
    [Fact]
    public void The_back_key_leaves_the_shop_alone_while_the_vip_pop_up_covers_it()
    {
        Open<ShopController>(MainMenu.MenuOption.Shop);
        Play.Click(Play.WaitFor<OpenVIPPopup>().smallButton);
        var vip = Play.WaitFor<VIPPopupController>();

        // Were this key to reach the covered shop as well, the shop would be gone once the pop-up
        // is closed, and the next assertion would fail.
        Play.Press(Key.Escape);
        Play.Click(vip.closeButton);
        Assert.True(IsShown<ShopController>());

        Play.Press(Key.Escape);
        Assert.True(IsShown<MainMenuController>());
    }

    [Fact]
    public void The_shop_scrolls_to_an_open_daily_offer_on_its_first_showing_after_a_load_only()
    {
        // The shop has not been opened yet, so it is looked up among inactive objects too. Its
        // position is set to 1 beforehand, so that any scrolling to the offer shows as a value
        // below 1.
        var shop = Scenes.FindComponent<ShopController>(includeInactive: true)!;
        shop.scrollRect.HorizontalPosition = 1;
        Open<ShopController>(MainMenu.MenuOption.Shop);
        Play.Advance(1);
        Assert.True(shop.scrollRect.HorizontalPosition < 1);

        foreach (var showAgain in new Action[] { PauseAndResume, CloseAndReopen })
        {
            // Put back to 1 before each further showing, so a second scroll to the offer would be
            // seen whichever way the shop returned.
            shop.scrollRect.HorizontalPosition = 1;
            showAgain();
            Play.Advance(1);
            Assert.Equal(1, shop.scrollRect.HorizontalPosition);
        }

        static void PauseAndResume()
        {
            Screens.Get<ShopScreen>().Pause();
            Screens.Get<ShopScreen>().Resume();
        }

        void CloseAndReopen()
        {
            Play.Press(Key.Escape);
            Open<ShopController>(MainMenu.MenuOption.Shop);
        }
    }

    /// <summary>A silver crate holds six prizes or more, so its number is its worth and must say so.</summary>
    [Theory]
    [InlineData(LanguageId.English, "Worth in wooden crates: {0}")]
    [InlineData(LanguageId.Spanish, "Valor en cofres de madera: {0}")]
    [InlineData(LanguageId.Arabic, "القيمة بالصناديق الخشبية: {0}")]
    public void A_crate_gives_its_number_as_its_worth_in_wooden_crates(LanguageId language, string worth)
    {
        Localization.Translation.SetLanguage(language);
        SetBalance(Economy.Gems, 1000);
        // Single throws unless exactly one product on the shelf has the silver crate as its first
        // content, so the test cannot pick a wrong one unnoticed.
        var silver = ShopCatalog.CrateShelf.Single(product => product.Content[0].item == Crates.Silver);
        var crate = Open<ShopController>(MainMenu.MenuOption.Shop)
            .Owner.GetAllInChildren<ShopProductButton>()
            .Single(view => view.Model == silver);
        // The shop first scrolls to its daily offer.
        Play.Advance(1);
        Play.Click(crate.alternativeButton!);
        var description = Play.WaitFor<ShopCratePopup>().description;

        // Only the first line of the description is compared, with the crate's own number put into
        // the expected text. The overflow check after it covers the whole description.
        Assert.Equal(string.Format(worth, Crates.Silver.woodEquivalent), description.Text.Split('\n')[0]);
        Assert.False(description.Overflows);
    }

    [Fact]
    public void A_purchase_that_throws_leaves_the_shop_usable()
    {
        // A payment that stays open until the test ends it, so the active flag can be read both
        // during the purchase and after its failure.
        var payment = new TaskCompletionSource();
        var purchase = ShopScreen.RunPurchase(() => payment.Task);
        Assert.True(ShopScreen.IsBuyProcessActive);

        payment.SetException(new IOException());
        // The exception must still come out of the purchase; clearing the flag may not swallow it.
        Assert.Throws<IOException>(() => Play.Host.Run(purchase));
        Assert.False(ShopScreen.IsBuyProcessActive);
    }

    [Fact]
    public void Escape_over_an_offer_pop_up_asks_to_quit_as_the_lobby_does_and_leaves_the_offer_to_its_buttons()
    {
        var offers = Settings.Get<InfoPopupsSettings>().popups.OfType<OfferPopup>().ToList();
        // Makes sure that the loop below covers at least one pack offer and does not pass on an
        // empty list.
        Assert.Contains(offers, offer => offer is PackOfferPopup);
        foreach (var offer in offers)
        {
            var showing = offer.Show();
            Play.Advance(0.1f);
            Play.Press(Key.Escape);
            Play.Advance(0.1f);
            Assert.True(IsShown<QuitPopup>(), offer.name);

            // Declining to quit leaves the offer as it was, to be closed with its own button.
            Play.Press(Key.Escape);
            Play.Advance(0.1f);
            Assert.False(IsShown<QuitPopup>() || showing.IsCompleted, offer.name);
            Play.Click(MainRoad.CloseButtonOfOverlay()!);
            Play.Advance(0.1f);
            Assert.True(showing.IsCompletedSuccessfully, offer.name);
        }
    }

    [Fact]
    public void An_offer_the_player_cannot_afford_is_passed_over_without_a_word()
    {
        var popup = Settings.Get<InfoPopupsSettings>().popups.OfType<LeagueOfferPopup>().First();
        var offer = popup.LeagueOffer;
        (offer.league, offer.cost) = (Profile.CurrentLeague, new Cost(new GemsCost { gems = 1_000_000 }));
        // Refreshed after league and cost are changed. The offer is then asserted to be available,
        // so that ShouldShow can only be false below for another reason, the price of a million
        // gems.
        offer.RefreshProductAvailability();
        Assert.True(offer.IsAvailable);
        // Asking whether to show the offer must not try to pay for it: a failed spend would raise
        // this event and fail the test.
        Profile.onFailSpend += _ => Assert.Fail("Nothing was spent.");

        Assert.False(popup.ShouldShow);
        Assert.False(IsShown<PopupNotEnoughController>());
    }

    [Fact]
    public void An_offer_pop_up_stays_after_a_refusal_and_goes_before_the_reveal()
    {
        var popup = Settings.Get<InfoPopupsSettings>().popups.OfType<LeagueOfferPopup>().First();
        // With a price of 50, a balance of 49 is one gem short and is refused, while the 50 set
        // later is just enough.
        popup.LeagueOffer.cost = new Cost(new GemsCost { gems = 50 });
        SetBalance(Economy.Gems, 49);
        var showing = popup.Show();
        var view = Play.WaitFor<LeagueOfferPopupController>();

        Play.Click(view.button);
        Assert.True(IsShown<PopupNotEnoughController>() && IsShown<LeagueOfferPopupController>());

        SetBalance(Economy.Gems, 50);
        Play.Click(view.button);
        Assert.True(IsShown<RewardScreenController>() && !view.Exists());
        // The task from Show ends only after the reveal has been tapped through, so the reward and
        // the return to the lobby are checked after it.
        while (!showing.IsCompleted)
            Tap();
        Assert.True(Profile.HasReward(popup.LeagueOffer.Id) && IsShown<MainMenuController>());
    }

    [Fact]
    public void An_offer_pop_up_whose_purchase_breaks_does_not_stay_over_the_lobby()
    {
        var popup = Settings.Get<InfoPopupsSettings>().popups.OfType<LeagueOfferPopup>().First();
        popup.LeagueOffer.cost = new BrokenCost();
        var showing = popup.Show();

        Play.Click(Play.WaitFor<LeagueOfferPopupController>().button);
        // Running the pop-up's task to its end brings out the payment's exception, and the pop-up
        // must be gone all the same.
        Assert.Throws<IOException>(() => Play.Host.Run(showing));
        Play.Advance(0.1f);
        Assert.False(IsShown<LeagueOfferPopupController>());
    }

    private sealed class BrokenCost : Cost
    {
        /// <summary>
        /// Returns a task that has already failed instead of throwing from the call itself, so the
        /// exception surfaces where the payment is awaited.
        /// </summary>
        public override Task<bool> Pay(string context, string action) => Task.FromException<bool>(new IOException());
    }
}
