using fennorak.module.infopopups;

/// <summary>A lobby pop-up that sells something. Its view stays up until it is closed or a payment goes through.</summary>
public abstract class OfferPopup : InfoPopup
{
    /// <summary>The nearer an offer is to its end, the higher it ranks: never as low or as high as the other pop-ups.</summary>
    protected static int Urgency(TimeSpan timeLeft) =>
        (int)Math.Clamp(-timeLeft.TotalSeconds, int.MinValue + 1, int.MaxValue - 1);

    /// <summary><paramref name="buy"/> calls its argument between the payment and the reveal.</summary>
    protected async Task<(bool stop, object? data)> Sell<P>(
        OfferPopupController<P> template,
        Func<Action, Task<bool>> buy
    )
        where P : OfferPopup
    {
        var view = Instantiate(template);
        view.SetModel((P)this);
        try
        {
            while (await view.Show())
            {
                if (await buy(() => Destroy(view.Owner)))
                    break;
            }
            return (true, null);
        }
        finally
        {
            // Also when the purchase fails with an error: a view left behind would cover the lobby for good.
            Destroy(view.Owner);
        }
    }
}
