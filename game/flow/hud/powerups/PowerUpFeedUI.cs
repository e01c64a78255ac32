/// <summary>Announces hits one at a time. A notice is cut short when others are waiting.</summary>
public sealed class PowerUpFeedUI : ModelBehaviour<Race>
{
    public PowerUpFeedItemUI itemTemplate = null!;

    /// <summary>
    /// The head is the notice on screen; those behind it are set up but hidden until their turn.
    /// </summary>
    private readonly Queue<PowerUpFeedItemUI> queue = new();

    protected override void OnModelSet()
    {
        Owner.DestroyAllChildren();
        queue.Clear();
    }

    protected override void OnWireModel()
    {
        model.onPowerUpHit += OnPowerUpHit;
        model.onRaceFinished += OnRaceFinished;
    }

    protected override void OnUnwireModel()
    {
        model.onPowerUpHit -= OnPowerUpHit;
        model.onRaceFinished -= OnRaceFinished;
    }

    protected override void EachFrame()
    {
        if (!queue.TryPeek(out var shown))
            return;
        // Repeated each frame while others wait, which is harmless because Cancel just sets the
        // same shorter time again.
        if (queue.Count > 1)
            shown.Cancel();
        if (!shown.IsOver)
            return;

        // The head leaves only once it is over, and the next one starts in the same frame.
        queue.Dequeue();
        if (queue.TryPeek(out var next))
            next.Pop().FireAndForget();
    }

    private void OnPowerUpHit(Player caster, PowerUp pUp, Player target)
    {
        if (!pUp.displayInFeed)
            return;

        var notice = Instantiate(itemTemplate, Owner);
        notice.Setup(caster, pUp, target);
        queue.Enqueue(notice);
        // A notice that finds the queue empty starts at once. Otherwise EachFrame starts it when
        // it reaches the head.
        if (queue.Count == 1)
            notice.Pop().FireAndForget();
    }

    private void OnRaceFinished()
    {
        if (queue.TryPeek(out var shown))
            shown.Depop();
        // With the queue empty, EachFrame has nothing left to start after the finish.
        queue.Clear();
    }
}
