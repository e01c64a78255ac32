namespace Zephlings.Engine;

/// <summary>
/// A scene object with a rectangle that is anchored in its parent's. Sizes and positions are worked out when they are
/// read, so they are right at once, also on hidden objects.
/// </summary>
public class UiRect : SceneObject
{
    private static readonly Vector2 Half = new(0.5f);

    // Goes up with every change to any rectangle; one that was resolved at the current count is up to date.
    private static long changes = 1;

    [Authored]
    private Vector2 anchorMin = Half;

    [Authored]
    private Vector2 anchorMax = Half;

    [Authored]
    private Vector2 pivot = Half;

    [Authored]
    private Vector2 anchoredPosition;

    [Authored]
    private Vector2 sizeDelta = new(100);

    private Rect rect;
    private long resolvedAt;
    private bool layoutStale = true;
    private bool resolving;
    private UiParts? parts;

    public UiRect() { }

    public UiRect(string name)
        : base(name) { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, in fractions of its size, that its position refers to.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve();
            return anchoredPosition;
        }
        set => Place(ref anchoredPosition, value);
    }

    /// <summary>A passing shift on top of its position, for motion that layouts and copies should not notice.</summary>
    public Vector2 Nudge
    {
        get;
        set => Place(ref field, value);
    }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get
        {
            Resolve();
            return sizeDelta;
        }
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Resolve();
            return rect;
        }
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    internal UiParts Parts => parts ??= new UiParts(this);

    /// <summary>The size as authored or last laid out, read without starting a layout.</summary>
    internal Vector2 RawSize => sizeDelta;

    // An outermost canvas belongs to the screen, whatever it hangs under in the scene.
    protected override SceneObject? PoseParent => Parent is not UiRect && Parts.Canvas != null ? null : Parent;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Change(ref sizeDelta, max - min);
        Place(ref anchoredPosition, min + sizeDelta * pivot);
    }

    /// <summary>Fills in the corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>Converts a screen point to this rectangle's space; false when it is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld.Flattened(), out var toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 point) => TryScreenToLocal(point, out var local) && Rect.Contains(local);

    /// <summary>
    /// Has this rectangle, and every layout that depends on it, laid out again before it is next read.
    /// </summary>
    public void MarkLayoutStale()
    {
        changes++;
        layoutStale = true;
        if (Parent is UiRect { Parts.Layout: not null } parent)
            parent.MarkLayoutStale();
    }

    /// <summary>How a layout places a child: unlike the setters, it does not ask for another layout.</summary>
    internal void Drive(Vector2 anchor, Vector2 corner, Vector2 size)
    {
        Place(ref anchorMin, anchor);
        Place(ref anchorMax, anchor);
        Place(ref sizeDelta, size);
        Place(ref anchoredPosition, corner + size * pivot);
    }

    protected override void BeforePoseRead() => Resolve();

    protected override void AfterLocalPositionSet()
    {
        resolving = true;
        var position = LocalPosition.XY;
        var origin = AnchorPoint(ParentRect());
        resolving = false;
        anchoredPosition = position - origin - Nudge;
        changes++;
    }

    protected override void AfterParentChanged() => MarkLayoutStale();

    protected override void AfterChildrenChanged() => MarkLayoutStale();

    protected override void AfterActiveChanged() => MarkLayoutStale();

    private protected override void AfterComponentsChanged()
    {
        parts = null;
        MarkMoved();
        MarkLayoutStale();
    }

    private static void Place(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        changes++;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        MarkLayoutStale();
    }

    private void Resolve()
    {
        if (resolvedAt == changes || resolving)
            return;
        resolving = true;
        var parent = ParentRect();
        var span = parent.Size * (anchorMax - anchorMin);
        if (layoutStale && Parts.Fitter is { Enabled: true } fitter)
            sizeDelta = fitter.Fit(span + sizeDelta) - span;

        var size = span + sizeDelta;
        var resized = size != rect.Size;
        rect = new Rect(-size * pivot, size);
        var position = new Vector3(AnchorPoint(parent) + anchoredPosition + Nudge, LocalPosition.Z);
        if (position != LocalPosition)
            SetLocalPositionDirectly(position);

        if ((layoutStale || resized) && Parts.Layout is { Enabled: true } layout)
            layout.Arrange(size);
        layoutStale = false;
        resolving = false;
        resolvedAt = changes;
    }

    private Rect ParentRect()
    {
        if (Parent is UiRect parent)
            return parent.Rect;
        return Parts.Canvas != null ? Display.Area : default;
    }

    private Vector2 AnchorPoint(Rect parent) =>
        parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
}
