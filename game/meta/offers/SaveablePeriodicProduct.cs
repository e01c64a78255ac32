using fennorak.modules.economy;

/// <summary>An offer whose content is chosen anew in each cycle, and remembered across restarts.</summary>
public abstract class SaveablePeriodicProduct : CyclicProduct, ILimitedTimeOffer, IPolledNotificationSource
{
    public string id = "";

    /// <summary>Must lie more than a cycle in the past: cycle 0 counts as already chosen, and stays empty.</summary>
    public DateTimeSerializable startAvailabilityDate = new();
    public TimeSpanSerializable duration = new();

    private long currentContentCycle;
    private bool isNew;

    public override string Id => id;

    public override DateTime StartAvailabilityDate => startAvailabilityDate;

    public override TimeSpan Duration => duration;

    public virtual TimeSpan RemainingTime => CurrentCycleTimeLeft;

    public bool IsContentExpired => currentContentCycle != CurrentCycle;

    /// <summary>The cycle that the current content was chosen for.</summary>
    protected long ContentCycle => currentContentCycle;

    public virtual Notification GetNotification() => Notification.Mark(isNew && IsAvailable);

    public virtual void SetNotificationSourceOpened() => isNew = false;

    public void RefreshContent()
    {
        if (!IsContentExpired)
            return;

        currentContentCycle = CurrentCycle;
        OnRefreshContent();
        isNew = true;
    }

    public abstract PeriodicProductSave ToSave();

    public abstract void Populate(PeriodicProductSave save);

    protected abstract void OnRefreshContent();

    protected PeriodicProductSave Record(string? contentId, bool bought = false) =>
        new()
        {
            productId = Id,
            cycle = currentContentCycle,
            contentId = contentId,
            bought = bought,
            newOffer = isNew,
        };

    /// <summary>Takes the cycle and the badge from a record, unless it is another offer's.</summary>
    protected bool Restore(PeriodicProductSave save)
    {
        if (save.productId != Id)
            return false;

        currentContentCycle = save.cycle;
        isNew = save.newOffer;
        return true;
    }
}
