/*
 * Keeps two counters in step with the profile's coin and gem balances. A change of an item sets a
 * flag, and AfterFrame turns that flag into one count from the last shown balances to the current
 * ones. A new count cancels the one before it through a shared token source. A failed payment
 * shakes the counter concerned and leaves its number alone. Both movements start from the rest
 * positions stored when the model is set, so those must be read before anything moves.
 */
using fennorak.modules.economy;

/// <summary>Counts the coins and gems to their new balances, and shakes the one that was too low to pay with.</summary>
public class CurrencyBarController : ScreenView<CurrencyBar>
{
    public Button? coinsCounterButton;
    public TextView coinsCounter = null!;
    public Button? gemsCounterButton;
    public TextView gemsCounter = null!;

    /// <summary>Seconds that a count takes; above 0.</summary>
    public float animDuration;

    /// <summary>
    /// The rest positions, to which Settle returns a counter after its tweens are killed.
    /// </summary>
    private Vector3 originalCoinsPos;
    private Vector3 originalGemsPos;
    /// <summary>
    /// The balances last written or counted towards, not the number visible halfway through a
    /// count. The next count starts from them.
    /// </summary>
    private int shownCoins;
    private int shownGems;
    private Profile profile = null!;
    private CancellationTokenSource? cancellationSource;
    private bool trigger;

    public void UpdateValues()
    {
        (shownCoins, shownGems) = (profile[Economy.Coins], profile[Economy.Gems]);
        coinsCounter.Text = $"{shownCoins}";
        gemsCounter.Text = $"{shownGems}";
    }

    public void TriggerAnimations()
    {
        trigger = false;
        // Ends the loops of the previous counts, which would otherwise go on writing to the same
        // texts.
        cancellationSource?.Cancel();
        cancellationSource = new CancellationTokenSource();

        var (coins, gems) = (profile[Economy.Coins], profile[Economy.Gems]);
        AnimateCounter(coinsCounter, shownCoins, coins, originalCoinsPos, cancellationSource.Token).FireAndForget();
        AnimateCounter(gemsCounter, shownGems, gems, originalGemsPos, cancellationSource.Token).FireAndForget();
        (shownCoins, shownGems) = (coins, gems);
    }

    public async Task AnimateCounter(
        TextView counter,
        int lastValue,
        int newValue,
        Vector3 originalPos,
        CancellationToken token
    )
    {
        // One trigger starts both counters, so the one whose balance did not change leaves here
        // without bouncing.
        if (newValue == lastValue)
            return;

        Settle(counter, originalPos);
        var bounce = newValue < lastValue ? Vector3.Down : Vector3.Up;
        // The bounce loops without end, and stops when Settle kills the counter's tweens after the
        // count.
        _ = counter.Owner.PunchPosition(bounce * 5, 0.1f, vibrato: 1, elasticity: 1).WithLoops(-1);
        var time = 0f;
        do
        {
            // From 100 to 130 with a duration of 1, the first pass shows 100 and the pass at 0.5
            // seconds shows 115. The exact target is written after the loop.
            counter.Text = $"{Maths.RoundToInt(Maths.Lerp(lastValue, newValue, time / animDuration))}";
            time += Clock.Delta;
            await Wait.NextFrame;
        } while (time < animDuration && !token.IsCancellationRequested);

        // A count that was superseded also stops its successor's bounce; the numbers still run.
        Settle(counter, originalPos);
        counter.Text = $"{newValue}";
    }

    /// <summary>
    /// Changes outside the executing state are ignored here: ResumeTask counts them after a pause,
    /// and ExecuteTask writes them directly. The |= keeps a trigger that was already set in this
    /// frame.
    /// </summary>
    public void OnItemUpdated(Item item, int lastQuantity, int diff) => trigger |= model.State == ScreenState.Executing;

    public void OnFailSpend(Item item)
    {
        if (item == Economy.Coins)
            Shake(coinsCounter, originalCoinsPos);
        else if (item == Economy.Gems)
            Shake(gemsCounter, originalGemsPos);
    }

    // Late, so that several changes in one frame make one count.
    protected override void AfterFrame()
    {
        if (trigger)
            TriggerAnimations();
    }

    protected override void OnModelSet()
    {
        // Has to be set before OnWireModel, which subscribes to this profile's events.
        profile = ProfileService.Profile;
        originalCoinsPos = coinsCounter.Owner.LocalPosition;
        originalGemsPos = gemsCounter.Owner.LocalPosition;
        coinsCounterButton?.Owner.SetActive(model.content.HasFlag(CurrencyBar.CurrencyBarContent.Coins));
        gemsCounterButton?.Owner.SetActive(model.content.HasFlag(CurrencyBar.CurrencyBarContent.Gems));
        UpdateValues();
    }

    protected override void OnWireModel()
    {
        profile.OnItemUpdated += OnItemUpdated;
        profile.onFailSpend += OnFailSpend;
        coinsCounterButton?.Clicked += model.CoinsClicked;
        gemsCounterButton?.Clicked += model.GemsClicked;
    }

    protected override void OnUnwireModel()
    {
        profile.OnItemUpdated -= OnItemUpdated;
        profile.onFailSpend -= OnFailSpend;
        coinsCounterButton?.ClearListeners();
        gemsCounterButton?.ClearListeners();
    }

    private static void Shake(TextView counter, Vector3 restPosition)
    {
        Settle(counter, restPosition);
        counter.Owner.ShakePosition(0.2f, strength: 10, vibrato: 30);
    }

    private static void Settle(TextView counter, Vector3 restPosition)
    {
        // The tweens go first, since a running one could move the counter away again after the
        // position is restored.
        counter.Owner.KillTweens();
        counter.Owner.LocalPosition = restPosition;
    }
}
