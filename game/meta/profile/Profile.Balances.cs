using fennorak.modules.analytics;
using fennorak.modules.economy;
using fennorak.modules.socialgameplatforms;

public partial class Profile
{
    private readonly Dictionary<string, int> items = [];

    // What the lobby last showed. It counts up to the real balance, and the reward roads follow it.
    private readonly Dictionary<string, int> lastItems = [];

    /// <summary>The item, its balance before the change, and the quantity added or spent (never negated).</summary>
    public event Action<Item, int, int>? OnItemUpdated;

    public event Action<Item>? onFailSpend;

    public IEnumerable<(string id, int quantity)> Items => items.Select(pair => (pair.Key, pair.Value));

    public IEnumerable<(string id, int quantity)> LastItems => lastItems.Select(pair => (pair.Key, pair.Value));

    public int this[DisplayableItem item] => GetItem(item);

    public int GetItem(Item item) => items.GetValueOrDefault(item.Id);

    public bool CanSpend(Item item, int quantity) => GetItem(item) >= quantity;

    /// <summary>Raises a balance. The context and action only label the analytics event.</summary>
    public void AddItem(Item item, int quantity, string? context, string? action)
    {
        Fennologger.Info(ProfileService.LOG, $"Add {item.name} : {quantity}");
        ReportFlow(AnalyticsResourceEvent.ResourceFlowType.Earn, item, quantity, context, action);

        var before = GetItem(item);
        items[item.Id] = Saturate((long)before + quantity);
        LeaderboardOf(item)?.ReportScore(items[item.Id]).FireAndForget();
        OnItemUpdated?.Invoke(item, before, quantity);
    }

    /// <summary>Lowers a balance, or tells the player what is lacking and returns false.</summary>
    public bool SpendItem(Item item, int quantity, string? context, string? action)
    {
        Fennologger.Info(ProfileService.LOG, $"try spend {item.name} : {quantity}");
        if (!CanSpend(item, quantity))
        {
            if (item is TrovixCurrency currency)
                ShowNotEnough(currency);
            onFailSpend?.Invoke(item);
            return false;
        }

        Fennologger.Info(ProfileService.LOG, $"spend {item.name} : {quantity}");
        ReportFlow(AnalyticsResourceEvent.ResourceFlowType.Spend, item, quantity, context, action);

        var before = GetItem(item);
        items[item.Id] = Saturate((long)before - quantity);
        OnItemUpdated?.Invoke(item, before, quantity);
        return true;
    }

    public void UpdateLastItemQty(Item item) => lastItems[item.Id] = GetItem(item);

    public int GetLastItemQty(Item item) => lastItems.GetValueOrDefault(item.Id);

    /// <summary>
    /// The shown balance, held at zero so that not even a damaged save puts the player before a road's start.
    /// </summary>
    public int GetRoadProgression(Item item) => Math.Max(0, GetLastItemQty(item));

    public void AddToLastItemQty(Item item, int quantity) =>
        lastItems[item.Id] = Saturate((long)GetLastItemQty(item) + quantity);

    /// <summary>How much of the item the player has yet to be shown.</summary>
    public int GetItemDelta(Item item) => GetItem(item) - GetLastItemQty(item);

    /// <summary>A balance or a count: it stops at the top and at zero instead of wrapping round.</summary>
    internal static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    // By id, because a crate hands out copies of its items.
    private static Leaderboard? LeaderboardOf(Item item)
    {
        if (item.Id == Economy.Trophies.Id)
            return Economy.TrophiesLeaderboard;

        var isTickets = item.Id == Services.Get<EventsService>().CurrentEvent?.Currency.Id;
        return isTickets ? Settings.Get<EventsSettings>().EventLeaderboard : null;
    }

    private static void ReportFlow(
        AnalyticsResourceEvent.ResourceFlowType flow,
        Item item,
        int quantity,
        string? context,
        string? action
    )
    {
        if (item is not TrovixCurrency currency)
            return;

        Analytics.SendResourceEvent(
            new AnalyticsResourceEvent
            {
                FlowType = flow,
                Currency = currency.AnalyticsName,
                Amount = quantity,
                Context = context ?? "",
                Action = action ?? "",
            }
        );
    }

    private static void ShowNotEnough(TrovixCurrency currency)
    {
        var toast = Screens.Get<PopupNotEnough>();
        toast.Load();
        toast.Setup(currency.TmpIcon);
        toast.Execute();
    }
}
