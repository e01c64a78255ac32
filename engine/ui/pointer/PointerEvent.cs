namespace Zephlings.Engine;

/// <summary>What one pointer is doing, in screen units from the bottom left. Each pointer reuses its own.</summary>
public sealed class PointerEvent
{
    /// <summary>-1, -2 and -3 are the left, right and middle mouse buttons; touches count from 0.</summary>
    public int Id { get; set; } = Input.LeftButton;
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 Scroll { get; set; }
    public bool Dragging { get; set; }

    /// <summary>The camera through which the pointer looks; canvases lie over the picture and have none.</summary>
    public Camera? Camera { get; set; }
    public Camera? PressCamera { get; set; }

    /// <summary>The left mouse button or a touch.</summary>
    public bool IsPrimary => Id >= Input.LeftButton;
}
