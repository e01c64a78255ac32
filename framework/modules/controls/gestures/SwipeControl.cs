namespace fennorak.modules.controls;

/// <summary>A short, fast flick, reported along its dominant axis. Distances are in shorter screen sides.</summary>
public class SwipeControl : Control
{
    /// <summary>A pointer is being followed, and may yet turn out to be a swipe.</summary>
    internal bool swipeInProgress;

    public float minSwipeSpeed = 1;
    public float minSwipeDistance = 0.15f;

    /// <summary>The drag must begin within this many seconds of the press.</summary>
    public float maxInitiateSwipeDuration = 0.1f;
    public float maxSwipeDuration = 0.3f;

    internal bool potentialSwipe;
    internal bool swipe;
    internal Vector2 direction;

    public event Action<Vector2>? OnSwipe;

    // One of these is set with the swipe, for the axis and sign of its direction.
    internal bool swipeUp;
    internal bool swipeDown;
    internal bool swipeRight;
    internal bool swipeLeft;

    public bool PotentialSwipe => potentialSwipe;
    public bool Swipe => swipe;

    /// <summary>The dominant component of the flick's unit direction; the other is 0.</summary>
    public Vector2 Direction => direction;
    public bool SwipeUp => swipeUp;
    public bool SwipeDown => swipeDown;
    public bool SwipeRight => swipeRight;
    public bool SwipeLeft => swipeLeft;

    public void TriggerSwipe() => OnSwipe?.Invoke(direction);
}
