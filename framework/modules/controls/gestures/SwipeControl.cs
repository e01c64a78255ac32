namespace fennorak.modules.controls;

/// <summary>A short, fast flick, reported along its dominant axis. Distances are in shorter screen sides.</summary>
public class SwipeControl : Control
{
    public float minSwipeSpeed = 1;
    public float minSwipeDistance = 0.15f;

    /// <summary>The drag must begin within this many seconds of the press.</summary>
    public float maxInitiateSwipeDuration = 0.1f;
    public float maxSwipeDuration = 0.3f;

    internal bool potentialSwipe;
    internal bool swipe;
    internal Vector2 direction;

    public event Action<Vector2>? OnSwipe;

    public bool PotentialSwipe => potentialSwipe;
    public bool Swipe => swipe;

    /// <summary>The dominant component of the flick's unit direction; the other is 0.</summary>
    public Vector2 Direction => direction;
    public bool SwipeUp => direction.Y > 0;
    public bool SwipeDown => direction.Y < 0;
    public bool SwipeRight => direction.X > 0;
    public bool SwipeLeft => direction.X < 0;

    public void TriggerSwipe() => OnSwipe?.Invoke(direction);
}
