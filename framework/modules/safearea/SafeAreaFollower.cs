namespace fennorak.modules.safearea;

/// <summary>A component that keeps its rectangle in step with the safe area.</summary>
public abstract class SafeAreaFollower : Component
{
    protected UiRect rectTransform = null!;

    protected virtual void Init()
    {
        if (Owner is not UiRect rect)
        {
            Fennologger.Warn(LOG.SAFE_AREA, "CANNOT APPLY SAFE AREA, NO RECT TRANSFORM FOUND ON " + Owner.name);
            return;
        }

        rectTransform = rect;
        Unsubscribe();
        SafeAreaManager.OnSafeAreaChanged += OnSafeAreaChanged;
        Attached();
        OnSafeAreaChanged();
    }

    /// <summary>The rectangle was found, and is about to be fitted.</summary>
    protected virtual void Attached() { }

    protected abstract void OnSafeAreaChanged();

    protected void Unsubscribe() => SafeAreaManager.OnSafeAreaChanged -= OnSafeAreaChanged;

    protected override void WhenCreated() => Init();

    protected override void WhenEnabled() => Init();

    protected override void WhenDestroyed() => Unsubscribe();
}
