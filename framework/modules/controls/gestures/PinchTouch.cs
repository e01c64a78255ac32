namespace fennorak.modules.controls;

/// <summary>One of the two fingers of a pinch.</summary>
internal sealed class PinchTouch
{
    public const int None = -100;

    public int Id { get; set; } = None;
    public bool Present { get; set; }
    public bool Begin { get; set; }
    public bool End { get; set; }
    public Vector2 StartPos { get; set; }
    public Vector2 Pos { get; set; }
    public Vector2 Delta { get; set; }

    /// <summary>The finger had a pointer event in this frame.</summary>
    public bool Updated { get; set; }

    public bool Is(PointerEvent pointer) => Present && Id == pointer.Id;

    public void Register(int id, PointerEvent pointer)
    {
        (Id, Delta) = (id, pointer.Delta);
        StartPos = Pos = pointer.Position;
        Present = Begin = Updated = true;
    }

    public void Move(Vector2 to, Vector2 by) => (Pos, Delta, Updated, Begin) = (to, by, true, false);

    public void TakeOver(PinchTouch other) =>
        (Id, Pos, Delta, Present, End) = (other.Id, other.Pos, other.Delta, other.Present, other.End);

    public void Clear() => (Id, Pos, Delta, Present, Updated) = (None, Vector2.Zero, Vector2.Zero, false, false);

    /// <summary>A finger without an event in this frame is resting.</summary>
    public void Settle()
    {
        if (!Updated)
            (Delta, Begin) = (Vector2.Zero, false);
        Updated = false;
    }
}
