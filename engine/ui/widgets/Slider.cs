namespace Zephlings.Engine;

/// <summary>A value in a range, shown from left to right; a progress bar when it is not interactable.</summary>
public sealed class Slider : Widget, IDragHandler
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Stretched over the part of its parent that the value has reached.</summary>
    public UiRect? Fill;

    /// <summary>Anchored at the value's place along its parent.</summary>
    public UiRect? Handle;

    [Authored]
    private float current;

    public event Action<float>? Changed;

    public float Value
    {
        get => Limit(current);
        set
        {
            var before = Value;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        current = Limit(value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as UiRect ?? this.UiRect;
        if (Accepts(pointer) && track.TryScreenToLocal(pointer.Position, out var local))
            Fraction = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    // The range is a pair of plain fields, so a change to it shows here.
    protected override void AfterFrame() => Show();

    private float Limit(float value)
    {
        value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
        return WholeNumbers ? MathF.Round(value) : value;
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
