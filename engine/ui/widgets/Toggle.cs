namespace Zephlings.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Widget, IPointerClickHandler
{
    /// <summary>Active only while the switch is on.</summary>
    public SceneObject? Mark;

    [Authored]
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    protected override void WhenEnabled() => SetSilently(isOn);
}
