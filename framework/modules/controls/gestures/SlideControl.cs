namespace fennorak.modules.controls;

/// <summary>A drag in one set direction across a share of the screen. Distances are shares of the screen too.</summary>
public class SlideControl : Control
{
    public SlideDirection slideDirection;
    public float minimumDistance = 0.5f;
    public float maximumDistance = 0.8f;

    /// <summary>The margin kept free at the far edge.</summary>
    public float distancePadding = 0.1f;

    internal bool slideBegin;
    internal bool slideInProgress;
    internal float slideProgress;
    internal float slideDelta;
    internal bool slideComplete;
    internal bool slideCanceled;

    public event Action? OnBeginSlide;

    /// <summary>Raised with the progress and what this frame added to it.</summary>
    public event Action<float, float>? OnSlideProgess;
    public event Action? OnSlideComplete;
    public event Action? OnSlideCanceled;

    public enum SlideDirection
    {
        Right = 0,
        Up = 90,
        Left = 180,
        Down = 270,
    }

    public bool SlideBegin => slideBegin;
    public bool SlideInProgress => slideInProgress;

    /// <summary>Not clamped: it falls below 0 when dragged backwards, and may end above 1.</summary>
    public float SlideProgress => slideProgress;
    public float SlideDelta => slideDelta;
    public bool SlideComplete => slideComplete;
    public bool SlideCanceled => slideCanceled;

    public void TriggerBeginSlide() => OnBeginSlide?.Invoke();

    public void TriggerSlideProgress() => OnSlideProgess?.Invoke(slideProgress, slideDelta);

    public void TriggerSlideComplete() => OnSlideComplete?.Invoke();

    public void TriggerSlideCanceled() => OnSlideCanceled?.Invoke();

    public override void Reset()
    {
        slideBegin = slideInProgress = slideComplete = slideCanceled = false;
        slideProgress = slideDelta = 0;
    }
}
