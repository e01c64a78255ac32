/*
 * Shifts a rectangle by SafeAreaManager's insets and remembers realPosition, where it would be
 * without them, so that a new inset replaces the old one instead of adding to it. Init refreshes
 * the manager, then the base class subscribes, calls Attached and has the element placed.
 */
namespace fennorak.modules.safearea;

/// <summary>Shifts an element by the inset of the chosen sides, in screen pixels whatever its canvas's scale.</summary>
public class SafeAreaOffset : SafeAreaFollower
{
    public OffsetX offsetX;
    public OffsetY offsetY;

    private Vector2 currentInset;
    private Vector2 realPosition;
    private bool insetApplied;

    public enum OffsetX
    {
        None,
        Left,
        Right,
    }

    public enum OffsetY
    {
        None,
        Top,
        Bottom,
    }

    private Vector2 HorizontalInset =>
        offsetX switch
        {
            OffsetX.Left => SafeAreaManager.InsetLeft,
            OffsetX.Right => SafeAreaManager.InsetRight,
            _ => Vector2.Zero,
        };

    private Vector2 VerticalInset =>
        offsetY switch
        {
            OffsetY.Top => SafeAreaManager.InsetTop,
            OffsetY.Bottom => SafeAreaManager.InsetBottom,
            _ => Vector2.Zero,
        };

    protected override void Init()
    {
        // The manager must be current before base.Init places the element, because the right and
        // top insets use its stored screen size.
        SafeAreaManager.UpdateOrientation();
        SafeAreaManager.UpdateSafeArea();
        base.Init();
    }

    protected override void Attached()
    {
        if (!insetApplied)
            RecordRealPosition();
    }

    protected override void OnSafeAreaChanged()
    {
        if (IsActiveAndEnabled)
            Place(HorizontalInset + VerticalInset, isApplied: true);
    }

    protected override void WhenDisabled()
    {
        // The zero inset puts the element back and lets the next Init record its position afresh.
        Place(Vector2.Zero, isApplied: false);
        Unsubscribe();
    }

    // Whatever else moves the element moves its real position.
    protected override void EachFrame() => RecordRealPosition();

    /// <summary>
    /// With an inset of 30, an element moved to 150 has its real position at 120. Without a
    /// rectangle the result is zero.
    /// </summary>
    private void RecordRealPosition() => realPosition = rectTransform?.AnchoredPosition - currentInset ?? Vector2.Zero;

    private void Place(Vector2 inset, bool isApplied)
    {
        (currentInset, insetApplied) = (inset, isApplied);
        rectTransform?.AnchoredPosition = realPosition + inset;
    }
}
