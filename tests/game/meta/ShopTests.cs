using fennorak.modules.economy;
using fennorak.modules.iap;
using fennorak.modules.notifications;
using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Tests;

public sealed class ShopTests : MetaTest
{
    [Theory]
    [InlineData("shelf")]
    [InlineData("daily")]
    [InlineData("league")]
    public void A_purchase_of_crates_alone_is_saved_and_claimed_before_it_is_shown(string soldAs)
    {
        Start(() => ShopCatalog.DailyGift.products = [ShopCatalog.CrateShelf[1]]);
        var (crate, bundle) = (ShopCatalog.CrateShelf[1], ShopCatalog.LeagueOffer(LeagueName.Bronze));
        (crate.uniquePurchase, bundle.id, bundle.items) = (true, crate.Id, crate.Content);
        Give(Economy.Gems, 60);
        StoreProduct product = soldAs switch
        {
            "shelf" => crate,
            "daily" => ShopCatalog.DailyGift,
            _ => bundle,
        };

        Assert.False(product.Buy().IsCompleted);
        Restart();

        Assert.True(Profile.HasReward(crate.Id) && Profile[Economy.Coins] > 0 && Profile[Economy.Gems] < 60);
    }

    [Fact]
    public void A_daily_gift_stays_taken_when_the_game_is_quit_on_its_reveal_and_is_back_the_next_day()
    {
        Start();
        Assert.False(ShopCatalog.DailyGift.Buy().IsCompleted);
        Restart();
        Assert.True(ShopCatalog.DailyGift.AlreadyClaimed);

        Host.UtcNow += TimeSpan.FromDays(1);
        Host.Run(Services.Get<ShopService>().RefreshShop());
        Assert.False(ShopCatalog.DailyGift.AlreadyClaimed);
    }

    [Fact]
    public void A_league_offer_opens_once_on_promotion_and_never_again()
    {
        Start();
        Assert.False(Offer().IsAvailable);

        Give(Economy.Trophies, 200);
        Host.Run(ProfileService.SaveProfile());
        Restart();
        Assert.True(Offer().IsAvailable);
        Assert.False(Finish(Offer().Buy()));

        Host.UtcNow += Offer().Duration + TimeSpan.FromMinutes(1);
        Restart();
        Assert.False(Offer().IsAvailable);

        static ShopLeagueOffer Offer() => ShopCatalog.LeagueOffer(LeagueName.Bronze);
    }

    [Fact]
    public void No_ads_comes_back_from_the_wallet_even_when_the_profile_is_lost()
    {
        Start();
        Assert.True(Finish(ShopCatalog.NoAds.Buy()));
        Host.Run(ProfileService.DeleteProfile());

        Restart();
        Give(Economy.Trophies, 5000);
        Assert.Equal(1, Profile[Items.NoAds]);
        Assert.False(Economy.InterstitialsEnabled || ShopCatalog.NoAds.IsAvailable);
    }

    [Fact]
    public void A_subscription_outlasts_a_restart_but_not_its_week()
    {
        Start();
        Finish(Services.Get<IAPService>().Purchase(StoreProducts.WeeklyVip));

        Host.UtcNow += TimeSpan.FromDays(6.9);
        Restart();
        Assert.True(Economy.IsVIP);
        Host.UtcNow += TimeSpan.FromDays(0.2);
        Assert.False(Economy.IsVIP);
        Assert.True(StoreProducts.WeeklyVip.IsAvailable);
    }

    [Fact]
    public void The_store_dialog_gives_up_before_the_game_does()
    {
        Play.AllowCancelledPurchases();
        Start();

        Assert.False(Host.Run(ShopCatalog.GemShelf[0].Buy(), maxSeconds: 200));
        Assert.Null(Scenes.FindComponent<StoreDialog>());
        Assert.True(Finish(ShopCatalog.GemShelf[0].Buy()));
        Assert.Equal(80, Profile[Economy.Gems]);
    }

    [Fact]
    public void Leaving_the_game_schedules_the_reminders_and_coming_back_cancels_them()
    {
        Start();
        Quests[0]!.SetComplete();
        Finish(Quests[0]!.ClaimReward());
        AbstractNotification[] reminders =
        [
            Settings.Get<ShopSettings>().newFreeItemNotification!,
            Settings.Get<MissionsSettings>().newQuestNotification!,
        ];

        Host.SetPaused(true);
        Assert.All(
            reminders,
            reminder => Assert.Equal(NotificationStatus.Scheduled, reminder.AndroidNotificationStatus)
        );
        Host.SetPaused(false);
        Assert.All(reminders, reminder => Assert.Equal(NotificationStatus.None, reminder.AndroidNotificationStatus));
    }
}
