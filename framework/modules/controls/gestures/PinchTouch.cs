namespace fennorak.modules.controls;

/// <summary>One of the two fingers of a pinch: the fields that its control keeps, and the flag that its zone keeps.</summary>
internal readonly ref struct PinchTouch
{
    public const int None = -100;

    public readonly ref int Id;
    public readonly ref bool Present;
    public readonly ref bool Begin;
    public readonly ref Vector2 StartPos;
    public readonly ref bool End;
    public readonly ref Vector2 Pos;
    public readonly ref Vector2 Delta;

    /// <summary>The finger had a pointer event in this frame.</summary>
    public readonly ref bool Updated;

    public PinchTouch(
        ref int id,
        ref bool present,
        ref bool begin,
        ref Vector2 startPos,
        ref bool end,
        ref Vector2 pos,
        ref Vector2 delta,
        ref bool updated
    )
    {
        Id = ref id;
        Present = ref present;
        Begin = ref begin;
        StartPos = ref startPos;
        End = ref end;
        Pos = ref pos;
        Delta = ref delta;
        Updated = ref updated;
    }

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
