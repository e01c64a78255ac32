namespace Zephlings.Content;

/// <summary>One piece of a route, from the middle of its near edge to the middle of its far edge, at deck height.</summary>
/// <param name="IsSafe">Plain, fixed ground, where a runner may be put back.</param>
/// <param name="IsGap">Nothing underfoot: a hole or a trench, or the drop that a pad throws runners over.</param>
/// <param name="IsThrown">The gap is a pad's, which throws runners over it however they jump.</param>
internal readonly record struct Leg(
    Vector3 From,
    Vector3 To,
    float FromWidth,
    float ToWidth,
    bool IsSafe = false,
    bool IsGap = false,
    bool IsThrown = false
)
{
    public float Length => To.Z - From.Z;
    public Vector3 Middle => (From + To) / 2;
    public bool IsStraight => From.XY == To.XY && FromWidth == ToWidth;

    public bool Spans(float z) => From.Z <= z && z < To.Z;

    public float WidthAt(float z) => Maths.Lerp(FromWidth, ToWidth, (z - From.Z) / Length);

    /// <summary>A point of the deck: <paramref name="side"/> runs from -1 at the left edge to 1 at the right.</summary>
    public Vector3 At(float z, float side = 0) =>
        Vector3.Lerp(From, To, (z - From.Z) / Length) + Vector3.Right * (side * WidthAt(z) / 2);

    /// <summary>Bends a point of a straight, level piece, centred on the origin and as wide as the near edge, onto this leg.</summary>
    public Vector3 Fit(Vector3 point) => At(Middle.Z + point.Z, 2 * point.X / FromWidth) + Vector3.Up * point.Y;
}
