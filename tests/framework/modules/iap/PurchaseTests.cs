/*
 * Runs IAPService against a ScriptedStore, whose answers each test gives by hand through
 * store.Listener. Start builds fresh products, settings and store and then initialises the
 * service; Restart does the same after restarting the host, so only what was saved carries over. A
 * purchase is begun first, then answered, and only then awaited, because the store stays silent by
 * itself. The tests cover single granting, timeouts, retries, the enciphered wallet, undelivered
 * receipts and changes of subscription.
 */
using System.Security.Cryptography;
using System.Text;
using fennorak.modules.analytics;
using fennorak.modules.economy;
using fennorak.modules.economy.iap;
using fennorak.modules.iap;

namespace Zephlings.Tests;

public sealed class PurchaseTests : EngineTest
{
    private const string Password = "open-sesame";
    /// <summary>
    /// Tests wait one second longer than this, so that the service's own timeout ends the purchase
    /// before the wait does.
    /// </summary>
    private const float PurchaseTimeout = 30;

    private ScriptedStore store = null!;
    private CountingProduct gems = null!;
    private CountingProduct hat = null!;
    private SubscriptionGroup club = null!;

    private static IAPService Service => Services.Get<IAPService>();

    [Fact]
    public void A_purchase_that_succeeds_is_granted_once()
    {
        Start();
        var payment = Pay(gems);
        // The first payment is still unanswered, so a second purchase of the same product is
        // refused and never reaches the store: Requests holds one entry below.
        Assert.Equal(PurchaseFailureError.ProductAlreadyBeingProcessed_IAPService, Host.Run(Service.Purchase(gems)));
        store.Listener.ProcessPurchase(store["gems"]);

        Assert.True(Host.Run(payment));
        Assert.Equal(["gems_android"], store.Requests);
        Assert.Equal((1, 0), (gems.Unlocks, gems.Restores));
    }

    [Theory]
    [InlineData(PurchaseFailureError.UserCancelled_EIAP)]
    [InlineData(PurchaseFailureError.PaymentDeclined_EIAP)]
    [InlineData(null)]
    public void A_purchase_that_is_cancelled_declined_or_never_answered_grants_nothing(PurchaseFailureError? answer)
    {
        Start();
        var payment = Pay(hat);
        // A null answer leaves the store silent, and the payment then ends only through the
        // purchase timeout.
        if (answer is { } reason)
            store.Listener.OnPurchaseFailed(store["hat"], reason);

        Assert.False(Host.Run(payment, PurchaseTimeout + 1));
        Assert.Equal(0, hat.Unlocks);
        // The restart makes a new hat with its counters at zero, so a restore here would mean that
        // the failed purchase had been saved.
        Restart();
        Assert.Equal(0, hat.Restores);
    }

    [Fact]
    public void A_late_answer_unlocks_the_product_and_frees_it_for_another_purchase()
    {
        Start();
        Assert.Equal(PurchaseFailureError.Unknown_Reason, Host.Run(Service.Purchase(gems), PurchaseTimeout + 1));
        // The timeout ended the caller's wait but not the purchase: the product stays locked until
        // the store answers.
        Assert.Equal(PurchaseFailureError.ProductAlreadyBeingProcessed_IAPService, Host.Run(Service.Purchase(gems)));

        store.Listener.ProcessPurchase(store["gems"]);
        Assert.Equal(1, gems.Unlocks);
        // The task is still pending because this new purchase was accepted and waits for the
        // store.
        Assert.False(Service.Purchase(gems).IsCompleted);
    }

    [Fact]
    public void A_store_that_never_opens_holds_up_nothing_and_sells_nothing()
    {
        // The empty callback never reports success or failure, yet Start still has to return.
        Start(opening: _ => { });

        Assert.Equal("", gems.Price);
        Assert.False(Host.Run(Pay(gems)));
        Assert.Equal(PurchaseFailureError.IAPNotAvailable_IAPService, Host.Run(Service.Purchase(gems)));
    }

    [Fact]
    public void A_store_that_fails_to_open_is_tried_again_after_ever_longer_pauses()
    {
        Start(opening: listener => listener.OnInitializeFailed(StoreFailure.AppNotKnown));
        Host.Advance(20);
        store.Opening = null;
        Host.Advance(20);

        // The pauses double: 5, 10 and 20 seconds give openings at 0, 5, 15 and 35. The first 20
        // seconds cover the failures at 5 and 15, and the opening at 35 succeeds because Opening
        // was cleared by then.
        Assert.Equal([0, 5, 15, 35], store.OpenedAt.Select(time => Math.Round(time)));
        Assert.Equal("$1.99", gems.Price);
    }

    [Fact]
    public void Owned_products_come_back_once_after_each_restart_and_the_password_stays_out_of_the_log()
    {
        Start();
        Buy(gems);
        Buy(hat);

        // Gems are left out of the catalogue for this session, yet their saved purchase must
        // survive it and come back at the next restart.
        Restart(sellsGems: false);
        Assert.Equal(1, hat.Restores);
        Buy(hat);
        Restart();

        // The hat was bought in two sessions and so is restored twice, once for each saved
        // purchase. The counters cover the last start only, since Start makes new products.
        Assert.Equal((1, 2), (gems.Restores, hat.Restores));
        Assert.Contains(Host.Log, line => line.Text.Contains(IAPService.IAP_SAVE_NAME));
        Assert.DoesNotContain(Host.Log, line => line.Text.Contains(Password));
        Assert.False(Platform.IsQuitting);
    }

    [Fact]
    public void A_wallet_with_nothing_waiting_is_the_record_alone_enciphered_under_the_device_and_the_password()
    {
        const string DeviceId = "0123456789abcdef0123456789abcdef";
        File.WriteAllText(Path.Join(Host.Options.DataFolder, "device-id"), DeviceId);
        // With no id in the options, the one in the file written above goes into the key.
        Host.Options.DeviceId = null;
        Start();
        Buy(hat);

        // The device id serves as the salt. Of the 48 derived bytes, the first 32 are the AES key
        // and the last 16 the initialisation vector.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(Password),
            Encoding.UTF8.GetBytes(DeviceId),
            1000,
            HashAlgorithmName.SHA1,
            48
        );
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        // The bytes are compared exactly, so any further field in the record, such as an empty
        // list of receipts, would fail the test.
        var expected = aes.EncryptCbc("""{"productIds":["hat"]}"""u8, derived[32..], PaddingMode.PKCS7);
        Assert.Equal(expected, File.ReadAllBytes(Path.Join(Host.Options.DataFolder, "wallet_inventory.fnr")));
    }

    [Fact]
    public void A_receipt_waiting_in_the_wallet_is_kept_across_a_restart_and_leaves_no_trace_once_delivered()
    {
        Start();
        var receipt = Service.Order(hat, [], ["shop-hat"]);
        Buy(hat);
        Restart();

        var kept = Assert.Single(Service.Undelivered);
        Assert.Equal((receipt.id, "shop-hat"), (kept.id, kept.claims.Single()));
        Assert.True(Host.Run(Service.Delivered(kept)));
        // A second restart shows that the removal was saved, not merely made in memory.
        Restart();
        Assert.Empty(Service.Undelivered);
    }

    /// <summary>
    /// Going from weekly to monthly on Android charges at once, and going back is deferred. On
    /// Linux the same wish becomes a plain purchase of the new plan.
    /// </summary>
    [Theory]
    [InlineData(PlatformId.Android, "weekly", 1, "weekly_android to monthly_android, ImmediateAndChargeProratedPrice")]
    [InlineData(PlatformId.Android, "monthly", 0, "monthly_android to weekly_android, Deferred")]
    [InlineData(PlatformId.Linux, "weekly", 1, "monthly_android")]
    public void A_subscriber_changes_plan_where_the_store_can(
        PlatformId platform,
        string held,
        int wanted,
        string request
    )
    {
        Host.Options.Id = platform;
        Start();
        store[held].Receipt = "receipt";
        // The receipt makes the held plan the current tier, which cannot be bought again.
        Assert.False(club.CurrentSubscriptionTier!.IsAvailable);

        // The task is dropped because the store never answers; the request alone is checked.
        _ = Service.Purchase(club.subscriptions[wanted]);
        Assert.Equal([request], store.Requests);
    }

    [Fact]
    public void A_receipt_that_analytics_cannot_read_does_not_stop_the_unlock()
    {
        Host.Options.Id = PlatformId.MacOS;
        Start();
        Host.Run(Services.InitAsync<Analytics>());
        var payment = Pay(gems);
        store.Listener.ProcessPurchase(store["gems"]);
        Assert.True(Host.Run(payment));

        // Sent directly, this receipt must lead to a log line and not to an exception in the
        // caller.
        Analytics.SendBusinessEvent(new() { itemId = "gems", receipt = """{"Payload":"bm90IGpzb24="}""" });
        Assert.Contains(Host.Log, line => line.Text.Contains("cannot be read"));
    }

    private static Task<bool> Pay(AbstractIAP product) => new Cost(new IAPCost(product)).Pay("Shop", "Test");

    private static SubscriptionIAP Plan(string id) =>
        Asset.Create<SubscriptionIAP>(plan => (plan.id, plan.isSubscriptionAvailable) = (id, true));

    /// <summary>
    /// The answer must come between starting the payment and running it, or the payment would wait
    /// for its timeout.
    /// </summary>
    private void Buy(AbstractIAP product)
    {
        var payment = Pay(product);
        store.Listener.ProcessPurchase(store[product.Id]);
        Assert.True(Host.Run(payment));
    }

    private void Restart(bool sellsGems = true)
    {
        Host.Restart();
        Start(sellsGems: sellsGems);
    }

    /// <summary>
    /// The settings and the store must be in place before the service initialises, since it reads
    /// both. All product fields and the store are replaced, so references taken before a restart
    /// are stale.
    /// </summary>
    private void Start(Action<IStoreListener>? opening = null, bool sellsGems = true)
    {
        gems = Asset.Create<CountingProduct>(product => (product.id, product.isConsumable) = ("gems", true));
        hat = Asset.Create<CountingProduct>(product => product.id = "hat");
        club = Asset.Create<SubscriptionGroup>(group => group.subscriptions = [Plan("weekly"), Plan("monthly")]);
        var database = Asset.Create<SettingsDatabase>();
        Assets.Register(SettingsDatabase.INSTANCE_NAME, () => database);
        Settings.Get<AnalyticsSettings>().useGameAnalytics = true;

        // Without gems the list keeps a null in their place, which the service has to pass over.
        var settings = Settings.Get<IAPSettings>();
        (settings.iaps, settings.subscriptionGroups) = ([sellsGems ? gems : null, hat, .. club.subscriptions], [club]);
        (settings.useInitTimeout, settings.usePurchaseTimeOut) = (true, true);
        (settings.savePurchases, settings.savePassword) = (true, Password);

        Platform.Provide<IAppStore>(store = new() { Opening = opening });
        Host.Run(Services.InitAsync<IAPService>(), maxSeconds: 3);
    }

    /// <summary>
    /// Counts unlocks and restores apart, so a test can tell a new purchase from one brought back
    /// at start.
    /// </summary>
    private sealed class CountingProduct : AbstractProductIAP
    {
        public int Unlocks { get; private set; }
        public int Restores { get; private set; }

        public override bool IsContentAvailable => true;

        public override void Unlock() => Unlocks++;

        public override void Restore() => Restores++;
    }
}
