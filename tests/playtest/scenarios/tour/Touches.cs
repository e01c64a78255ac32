using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Finds the texts, and the pills that hold them, that run into another element of what was drawn: they overlap it
/// a little or come so close that no space shows between them. What overlaps by more was set over it on purpose, as a
/// badge or a cap is.
/// </summary>
internal static class Touches
{
    /// <summary>Less space than this between two things, and they look as if they touch.</summary>
    private const float Gap = 6;

    /// <summary>An overlap deeper than this was meant.</summary>
    private const float Overlap = 10;

    /// <summary>Opaque enough to be seen as a thing of its own.</summary>
    private const float Seen = 0.9f;

    /// <param name="Holder">For a text, the pill it lies on, over whose own parts it may lie.</param>
    private readonly record struct Piece(Graphic Graphic, Rect Area, int Order, SceneObject? Holder = null);

    /// <summary>The touches of texts and pills drawn under any of these objects, each once.</summary>
    public static IEnumerable<string> Of(UiFrame frame, IReadOnlyList<SceneObject> within)
    {
        var pieces = new List<Piece>();
        foreach (var (order, drawn) in frame.Drawn.WithIndex())
        {
            var area = frame.AreaOf(drawn);
            if (area.Width > 0 && drawn.Alpha * drawn.Graphic.Alpha >= Seen && !IsLight(drawn.Graphic))
                pieces.Add(new Piece(drawn.Graphic, area, order));
        }

        HashSet<(Graphic, Graphic)> found = [];
        foreach (var subject in Subjects(pieces, within))
        {
            foreach (var other in pieces)
            {
                if (Touch(subject, other, pieces) && found.Add((other.Graphic, subject.Graphic)))
                {
                    found.Add((subject.Graphic, other.Graphic));
                    yield return $"{Name(subject)} touches {Name(other)}";
                }
            }
        }
    }

    /// <summary>The texts, and the smallest picture under each that holds it closely, its pill.</summary>
    private static IEnumerable<Piece> Subjects(List<Piece> pieces, IReadOnlyList<SceneObject> within)
    {
        foreach (var text in pieces)
        {
            if (
                text.Graphic is not TextView { PlainText: var words }
                || string.IsNullOrWhiteSpace(words)
                || !within.Any(text.Graphic.Owner.IsChildOf)
            )
                continue;
            var pill = pieces
                .Where(other => other.Order < text.Order && other.Graphic is Image && Holds(other.Area, text.Area))
                .MinBy(other => other.Area.Width * other.Area.Height);
            if (pill.Graphic is null || pill.Area.Height >= 2.2f * text.Area.Height)
            {
                yield return text;
                continue;
            }
            yield return text with
            {
                Holder = pill.Graphic.Owner,
            };
            yield return pill;
        }
    }

    private static bool Touch(Piece subject, Piece other, List<Piece> pieces)
    {
        var (a, b) = (subject.Area, other.Area);
        if (
            other.Graphic == subject.Graphic
            || other.Graphic.Owner.IsChildOf(subject.Graphic.Owner)
            || subject.Graphic.Owner.IsChildOf(other.Graphic.Owner)
            || subject.Holder is { } holder && other.Graphic.Owner.IsChildOf(holder)
            || Holds(a, b)
            || Holds(b, a)
            || IsCovered(other, under: subject, pieces)
            || IsCovered(subject, under: other, pieces)
        )
            return false;
        var depth = MathF.Min(
            MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X),
            MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y)
        );
        return depth > -Gap && depth <= Overlap;
    }

    /// <summary>Whether a piece lies under what the other lies on, which hides it where they meet.</summary>
    private static bool IsCovered(Piece piece, Piece under, List<Piece> pieces) =>
        pieces.Any(ground =>
            ground.Order > piece.Order
            && ground.Order < under.Order
            && ground.Graphic != under.Graphic
            && Holds(ground.Area, under.Area)
        );

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f
        && inner.Y >= outer.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// A glow or rays, which light what they lie behind; or an icon, whose square reaches well past what it shows.
    /// </summary>
    private static bool IsLight(Graphic graphic) =>
        graphic is Image { Sprite: var sprite } && (sprite == Shapes.Halo || sprite == Shapes.Rays)
        || graphic.Owner.name == "Icon";

    private static string Name(Piece piece) =>
        (piece.Graphic is TextView text ? $"\"{text.PlainText}\" " : "")
        + $"{piece.Graphic.Owner.Path} at {piece.Area.X:0}, {piece.Area.Y:0}, {piece.Area.Width:0} x {piece.Area.Height:0}";
}
