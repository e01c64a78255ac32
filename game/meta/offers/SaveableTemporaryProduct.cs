/*
 * Keeps the opening date and the badge of an offer whose window starts when a subclass decides so.
 * The subclass calls Open from RefreshProductAvailability, and the window then runs for the
 * configured duration. ToSave and Populate carry both values across restarts.
 */
using fennorak.modules.economy;

/// <summary>An offer that opens once, for a while, and whose opening date is remembered for good.</summary>
public abstract class SaveableTemporaryProduct : TemporaryProduct, ILimitedTimeOffer, IPolledNotificationSource
{
    public string id = "";
    public TimeSpanSerializable duration = new();

    /// <summary>
    /// The highest date means not opened yet, and subclasses can test for it.
    /// </summary>
    private DateTime startAvailabilityDate = DateTime.MaxValue;
    private bool isNew;

    public override string Id => id;

    public override DateTime StartAvailabilityDate => startAvailabilityDate;

    public override TimeSpan Duration => duration;

    public TimeSpan AvailabilityDuration => Duration;

    public virtual TimeSpan RemainingTime => AvailabilityTimeLeft;

    public Notification GetNotification() => Notification.Mark(isNew);

    public void SetNotificationSourceOpened() => isNew = false;

    /// <summary>Decides whether the offer opens now.</summary>
    public abstract void RefreshProductAvailability();

    public TemporaryProductSave ToSave() =>
        new()
        {
            productId = Id,
            startAvailability = startAvailabilityDate,
            newOffer = isNew,
        };

    public void Populate(TemporaryProductSave save)
    {
        if (save.productId != Id)
            return;

        startAvailabilityDate = save.startAvailability;
        isNew = save.newOffer;
    }

    /// <summary>
    /// Restarts the window on every call, so a subclass must check first that the offer has not
    /// opened already.
    /// </summary>
    protected void Open()
    {
        isNew = true;
        startAvailabilityDate = InternetService.LocalNow;
    }
}
