namespace Zephlings.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>A held key repeating, which only text editing cares about.</summary>
    KeyRepeat,
    Text,
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
}

/// <param name="PointerId">-1, -2 and -3 are the left, right and middle mouse buttons; touches count from 0.</param>
/// <param name="Position">Where the pointer is, on the logical screen.</param>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    int PointerId = Input.LeftButton,
    Vector2 Position = default,
    Vector2 Wheel = default,
    string Text = ""
);
