namespace Zephlings.Engine;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own anchors and takes no room.</summary>
    public bool Ignored;

    /// <summary>Its share of the room that a row or column has left over; 0 keeps its own size.</summary>
    public float Flexible;
}
