using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>A corner of a particle, trail or shadow. Its colour is premultiplied, so an alpha of 0 adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, PackedColor Color);

internal readonly record struct RibbonEdge(Vector3 Centre, Vector3 Side, Color Color);

/// <summary>Tinted quads cut from the sheet of <see cref="ParticleShape"/>s, four corners each, drawn in one go.</summary>
public sealed class QuadBatch
{
    /// <summary>The sheet has this many shapes a row, and as many rows.</summary>
    public const int SheetColumns = 4;

    private const float Cell = 1f / SheetColumns;

    private readonly List<QuadCorner> corners = [];

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    internal void Clear() => corners.Clear();

    internal void Add(
        Vector3 centre,
        Vector3 right,
        Vector3 up,
        ParticleShape shape,
        Color color,
        bool additive = false
    )
    {
        if (color.A < 0.004f)
            return;

        var uv = CellOf(shape);
        var packed = Premultiplied(color, additive);
        corners.Add(new(centre - right + up, uv, packed));
        corners.Add(new(centre + right + up, uv + new Vector2(Cell, 0), packed));
        corners.Add(new(centre + right - up, uv + new Vector2(Cell, Cell), packed));
        corners.Add(new(centre - right - up, uv + new Vector2(0, Cell), packed));
    }

    /// <summary>One span of a ribbon, soft at the sides because it takes the middle line of the shadow blob.</summary>
    internal void AddRibbon(RibbonEdge from, RibbonEdge to, bool additive)
    {
        var left = CellOf(ParticleShape.Shadow) + new Vector2(0, Cell / 2);
        var right = left + new Vector2(Cell, 0);
        corners.Add(new(from.Centre - from.Side, left, Premultiplied(from.Color, additive)));
        corners.Add(new(from.Centre + from.Side, right, Premultiplied(from.Color, additive)));
        corners.Add(new(to.Centre + to.Side, right, Premultiplied(to.Color, additive)));
        corners.Add(new(to.Centre - to.Side, left, Premultiplied(to.Color, additive)));
    }

    private static Vector2 CellOf(ParticleShape shape) =>
        new Vector2((int)shape % SheetColumns, (int)shape / SheetColumns) * Cell;

    private static PackedColor Premultiplied(Color color, bool additive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);
}
