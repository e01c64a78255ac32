/*
 * Buys through the catalogue, StoreOrders and the wallet service in a running game, then checks
 * what the save files give back. The usual path is Start, a purchase, Restart, and a look at the
 * profile and at the undelivered receipts. Crashes are played by copying files inside a
 * SavedRecords.Held handler and writing them back later; failed saves come from Fail, whose
 * returned action must run before the next start. Time passes when a test moves Host.UtcNow. The
 * last test checks reminders instead.
 */
using fennorak.modules.economy;
using fennorak.modules.economy.iap;
using fennorak.modules.iap;
using fennorak.modules.notifications;
using fennorak.modules.save;
using Zephlings.Content;
using Zephlings.Desktop;
using Zephlings.Playtests;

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
        // The bundle borrows the crate's id and contents, so the one check of HasReward(crate.Id)
        // below serves for the shelf, the gift and the bundle.
        var (crate, bundle) = (ShopCatalog.CrateShelf[1], ShopCatalog.LeagueOffer(LeagueName.Bronze));
        (crate.uniquePurchase, bundle.id, bundle.items) = (true, crate.Id, crate.Content);
        // The balance must cover the price, and it also marks it: less than 60 after the restart
        // shows that the payment was saved with the goods.
        Give(Economy.Gems, 60);
        StoreProduct product = soldAs switch
        {
            "shelf" => crate,
            "daily" => ShopCatalog.DailyGift,
            _ => bundle,
        };

        // The purchase is still pending on its reveal when the restart comes, so what the profile
        // holds afterwards was saved before the player had dismissed anything.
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
        // False means that the offer was not bought, so what closes it below is its time running
        // out and not a purchase.
        Assert.False(Finish(Offer().Buy()));

        // One minute past the end closes the offer. The trophies are still there at the restart,
        // so a league already reached must not open it a second time.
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
        // The negated "or" asks for both to be false: no interstitials, and no second sale of the
        // product.
        Assert.False(Economy.InterstitialsEnabled || ShopCatalog.NoAds.IsAvailable);
    }

    // What each way of buying through the store leaves in the profile: gems, and whether the pass is premium.
    public static TheoryData<string, bool, int, bool> CutShort =>
        new()
        {
            { "gems", false, 80, false },
            { "gems", true, 80, false },
            { "premium", false, 0, true },
            { "premium", true, 0, true },
            { "vip", false, 50, false },
            { "vip", true, 50, false },
        };

    /// <summary>
    /// The wallet is written when the store delivers, the profile when the goods are granted, and the wallet again
    /// once they are saved. A crash is played by putting back the files that the killed process would not have
    /// written: the wallet as it was while the receipt was open, and the profile as it was before the purchase
    /// when the crash came before the profile's write.
    /// </summary>
    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_store_purchase_cut_short_between_its_files_is_delivered_once(
        string bought,
        bool profileWritten,
        int gems,
        bool premium
    )
    {
        Start();
        Host.Run(ProfileService.SaveProfile());
        var profiles = Snapshot(SaveFile(nameof(ProfileSave)));
        var wallet = SaveFile(IAPService.IAP_SAVE_NAME);
        List<(string, byte[])>? open = null;
        // Reads and other files are passed over. Each wallet write with a receipt still open
        // replaces the copy, so the last such state is kept; if none came, the assertion after the
        // purchase fails.
        SavedRecords.Held += (path, _, read) =>
        {
            if (!read && path == wallet && Services.Get<IAPService>().Undelivered.Count > 0)
                open = Snapshot(wallet);
        };

        Finish(
            bought switch
            {
                "gems" => ShopCatalog.GemShelf[0].Buy(),
                "premium" => Pass.Buy(),
                _ => StoreOrders.Buy(StoreProducts.WeeklyVip, Economy.VIPRewards, "Economy", "Buy VIP"),
            }
        );
        Assert.NotNull(open);
        Assert.Empty(Services.Get<IAPService>().Undelivered);
        // For gems with profileWritten false, both files go back and the next start must add the
        // 80 gems. With true the profile already has them, and the open receipt must not make them
        // 160.
        open!
            .Concat(profileWritten ? [] : profiles)
            .ToList()
            .ForEach(file => File.WriteAllBytes(file.Item1, file.Item2));

        // The first start settles the open receipt; the second shows that it was closed on disk
        // and pays nothing more.
        for (var start = 0; start < 2; start++)
        {
            Restart();
            Assert.Equal((gems, premium), (Profile[Economy.Gems], Pass.HasPremiumPass));
            Assert.Empty(Services.Get<IAPService>().Undelivered);
        }

        // The bytes are read at once, so later writes cannot change the copy. The neighbour with
        // an added "o" is taken along when it exists.
        static List<(string, byte[])> Snapshot(string file) =>
            [.. new[] { file, file + "o" }.Where(File.Exists).Select(path => (path, File.ReadAllBytes(path)))];
    }

    /// <summary>
    /// A purchase whose saves fail loses nothing. Where even its order cannot be saved in the wallet (another player's
    /// folder at the path, a folder the system refuses) the store is not asked and nothing is shown as bought; where
    /// the wallet keeps the receipt but the goods cannot be saved (the profile's file refused, the disk full as the
    /// profile is written) the receipt stays open, and the goods come once, at the next start that can save.
    /// </summary>
    [Theory]
    [InlineData("another player's folder", false)]
    [InlineData("a folder the system refuses", false)]
    [InlineData("a file the system refuses", true)]
    [InlineData("a full disk", true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_purchase_whose_save_fails_is_delivered_once_at_the_next_start_that_can_save(string cause, bool sold)
    {
        Start();
        Host.Run(ProfileService.SaveProfile());
        var gems = Profile[Economy.Gems];
        var undo = Fail(cause);
        bool bought;
        try
        {
            bought = Play.Allow(
                Fault.FailedSave,
                10,
                () => Play.Allow(Fault.Error, 2, () => Finish(ShopCatalog.GemShelf[0].Buy()))
            );
        }
        finally
        {
            // Runs even when the purchase throws, since a locked file or a swapped folder would
            // outlive the test.
            undo();
        }

        Assert.Equal(sold, bought);
        // In memory the sold goods are there although the profile could not save them; the receipt
        // that stays open is what carries them over the restart.
        Assert.Equal(gems + (sold ? 80 : 0), Profile[Economy.Gems]);
        Assert.Equal(sold ? 1 : 0, Services.Get<IAPService>().Undelivered.Count);
        for (var start = 0; start < 2; start++)
        {
            Restart();
            // The profile on disk lacks the 80 gems and the receipt brings them, so the total
            // stays equal instead of growing again.
            Assert.Equal(gems + (sold ? 80 : 0), Profile[Economy.Gems]);
            Assert.Empty(Services.Get<IAPService>().Undelivered);
        }
    }

    /// <summary>Makes the saves fail for that cause, and gives back what undoes it.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private Action Fail(string cause)
    {
        var folder = Host.Options.DataFolder;
        switch (cause)
        {
            case "another player's folder":
                // As the game holds its folder from the start.
                Assert.True(FolderLock.TryTake());
                Directory.Move(folder, folder + ".mine");
                Directory.CreateDirectory(folder);
                File.WriteAllText(Path.Join(folder, "device-id"), "0123456789abcdef0123456789abcdef");
                // The new folder goes first, because Directory.Move refuses a destination that
                // exists.
                return () =>
                {
                    Directory.Delete(folder, recursive: true);
                    Directory.Move(folder + ".mine", folder);
                };
            case "a folder the system refuses":
                return SaveFolderTests.ReadOnly(folder).Dispose;
            case "a file the system refuses":
                var profile = SaveFile(nameof(ProfileSave));
                // The immutable flag makes Linux refuse writes even to root. The file must already
                // exist, hence the save before Fail is called, and the assertion stops the test
                // where the flag cannot be set.
                Assert.True(SaveFolderTests.Run("chattr", "+i", profile));
                return () => SaveFolderTests.Run("chattr", "-i", profile);
            default:
                // Any cause not named above lands here. The private field is found by its name, so
                // renaming it in ProfileService breaks this case.
                var field = typeof(ProfileService).GetField(
                    "profileSaver",
                    System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                )!;
                var saver = field.GetValue(ProfileService);
                field.SetValue(ProfileService, new FullDisk());
                return () => field.SetValue(ProfileService, saver);
        }
    }

    /// <summary>A disk with no room left, as the system says so to the profile's writes.</summary>
    private sealed class FullDisk : JsonFileSaver<ProfileSave>
    {
        /// <summary>
        /// Throws at once instead of returning false; 28 is the Linux error number that belongs to
        /// this message.
        /// </summary>
        protected override Task<bool> DoSave(ProfileSave data, string filepath) =>
            throw new IOException("No space left on device", 28);
    }

    [Fact]
    public void A_price_of_two_store_lines_keeps_a_receipt_for_each_and_pays_its_goods_once()
    {
        Start();
        var price = new Cost(new IAPCost(StoreProducts.SmallGems), new IAPCost(StoreProducts.MediumGems));
        // Seven gems are the goods for the whole price, so 14 would show that each of the two
        // receipts had paid them.
        var goods = new List<ItemQuantity> { Economy.Gems.Times(7) };
        Assert.True(Finish(ShopDelivery.Sell(goods, price, "two-lines", onBuy: null)));

        for (var start = 0; start < 2; start++)
        {
            Restart();
            Assert.Equal(7, Profile[Economy.Gems]);
            Assert.Empty(Services.Get<IAPService>().Undelivered);
        }
        var receipts = StoreOrders.Place(price, goods);
        Assert.Equal(["gems_small", "gems_medium"], receipts.Select(receipt => receipt.productId));
    }

    /// <summary>A process killed once the store has kept the sale, before its answer reaches the wallet.</summary>
    [Fact]
    public void A_subscription_that_the_store_kept_before_the_wallet_heard_brings_its_gifts_once()
    {
        Start();
        Host.Run(ProfileService.SaveProfile());
        var (ledger, wallet) = (SaveFile("local_store"), SaveFile(IAPService.IAP_SAVE_NAME));
        // The ledger is left out of the files to put back, since the store must remember the sale
        // that the wallet does not.
        var files = new[] { wallet, SaveFile(nameof(ProfileSave)) };
        List<(string, byte[])>? left = null;
        // The first write of the ledger copies the wallet and the profile as they stand. Earlier
        // events yield null and leave the search open; later ones no longer count.
        SavedRecords.Held += (path, _, read) =>
            left ??=
                !read && path == ledger
                    ? [.. files.SelectMany(file => new[] { file, file + "o" }).Where(File.Exists).Select(Bytes)]
                    : null;

        var buy = StoreOrders.Buy(StoreProducts.WeeklyVip, Economy.VIPRewards, "Economy", "Buy VIP");
        Finish(buy);
        Assert.NotNull(buy.Result);
        Assert.NotNull(left);
        // Deleting comes first for the sake of a file that did not exist at the copy: writing the
        // copies back would leave it there.
        foreach (var file in files)
        foreach (var copy in new[] { file, file + "o" }.Where(File.Exists))
            File.Delete(copy);
        left!.ForEach(file => File.WriteAllBytes(file.Item1, file.Item2));

        for (var start = 0; start < 2; start++)
        {
            Restart();
            Assert.True(Economy.IsVIP);
            Assert.Equal(50, Profile[Economy.Gems]);
            Assert.Empty(Services.Get<IAPService>().Undelivered);
        }

        static (string, byte[]) Bytes(string path) => (path, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_receipt_kept_in_lines_of_text_by_an_older_wallet_is_still_delivered()
    {
        Start();
        var wallet = Services.Get<IAPService>();
        var receipt = wallet.Order(StoreProducts.SmallGems, [], []);
        // Replaces the stored order with two lines, an amount and a claim. The next start must
        // read both: 12 gems, and a reward marked older-claim.
        receipt.order = "12 gems\nclaim older-claim";
        var purchase = wallet.Purchase(StoreProducts.SmallGems);
        Finish(purchase);
        Assert.Null(purchase.Result);

        Restart();
        Assert.Equal(12, Profile[Economy.Gems]);
        Assert.True(Profile.HasReward("older-claim") && Profile.HasReward(receipt.id));
        Assert.Empty(Services.Get<IAPService>().Undelivered);
    }

    [Fact]
    public void A_subscription_outlasts_a_restart_but_not_its_week()
    {
        Start();
        Finish(Services.Get<IAPService>().Purchase(StoreProducts.WeeklyVip));

        // 6.9 days lie inside the week, and 6.9 + 0.2 = 7.1 lie past it. No restart follows the
        // second move, so the clock alone must end the subscription.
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

        // Host.Run waits without answering the dialog, so the store has to give up by itself
        // within 200 seconds and return false.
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
