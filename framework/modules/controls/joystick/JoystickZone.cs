namespace fennorak.modules.controls;

/// <summary>The on-screen stick: turns the drag of one pointer into a joystick reading, and draws it.</summary>
public class JoystickZone
    : ControlZone<Joystick>,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public Joystick? control;

    /// <summary>The radius of the base, in canvas units.</summary>
    public float baseSize = 200;
    public float thumbSize = 40;
    public bool repositionOnDown = true;
    public bool resetPositionOnUp = true;

    /// <summary>How much of the pointer's overshoot past the rim the base follows, from 0 to 1.</summary>
    public float joystickDrift;
    public SceneObject? joystickBase;
    public SceneObject? joystickThumb;

    /// <summary>With a group the idle stick fades; without one it is hidden.</summary>
    public CanvasGroup? group;
    public float activeAlpha = 1;
    public float inactiveAlpha = 1;

    private Vector2 rawValue;
    private Vector2 originalCenter;
    private Vector2 center;
    private bool active;
    private int? touchId;

    /// <summary>The radius of the base, in screen pixels.</summary>
    public float JoystickRadius => baseSize * Owner.WorldScale.X;

    protected override Joystick? AuthoredControl => control;

    public void InitUI()
    {
        if (joystickBase is UiRect baseRect)
        {
            baseRect.SizeDelta = new Vector2(2 * baseSize);
            originalCenter = center = baseRect.Position.XY;
        }

        if (joystickThumb is UiRect thumbRect)
            thumbRect.SizeDelta = new Vector2(2 * thumbSize);
    }

    /// <summary>Lets go of the pointer. The base stays where it is.</summary>
    public void Reset() => (active, touchId, rawValue) = (false, null, Vector2.Zero);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (touchId is not null)
            return;

        touchId = pointer.Id;
        if (repositionOnDown)
            center = pointer.Position;
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != touchId)
            return;

        active = true;
        var offset = pointer.Position - center;
        rawValue = offset.ClampLength(JoystickRadius);
        center += (offset - rawValue) * joystickDrift;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == touchId && resetPositionOnUp)
            center = originalCenter;
        OnEndDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id == touchId)
            (active, touchId) = (false, null);
    }

    protected override void OnModelSet() => InitUI();

    protected override void WhenEnabled() => Reset();

    protected override void WhenDisabled() => Reset();

    protected override void BeforeUpdate() => model.Reset();

    protected override void Step()
    {
        if (active)
            model.Report(rawValue / JoystickRadius);
        UpdateUI();
    }

    private void UpdateUI()
    {
        group?.Alpha = active ? activeAlpha : inactiveAlpha;
        Place(joystickBase, center);
        Place(joystickThumb, active ? center + rawValue : center);
    }

    private void Place(SceneObject? graphic, Vector2 at)
    {
        if (group is null)
            graphic?.SetActive(active);
        graphic?.Position = new Vector3(at, 0);
    }
}
