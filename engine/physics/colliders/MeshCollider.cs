namespace Zephlings.Engine;

/// <summary>The hull of some vertices or, when not convex, a surface of triangles.</summary>
public sealed class MeshCollider : Collider
{
    [field: Authored]
    public Vector3[] Vertices
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Three vertex indices for each triangle; a convex collider needs none.</summary>
    [field: Authored]
    public int[] Triangles
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    [field: Authored]
    public bool Convex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void PlacePieces(in Matrix4x4 toWorld)
    {
        var count = Convex ? Math.Sign(Vertices.Length) : Triangles.Length / 3;
        if (count != Pieces.Count)
            DropPieces();

        var cornerCount = Convex ? Vertices.Length : 3;
        for (var index = 0; index < count; index++)
        {
            var corners = index < Pieces.Count ? Pieces[index].Shape.Corners : null;
            Array.Resize(ref corners, cornerCount);
            for (var i = 0; i < cornerCount; i++)
                corners[i] = Vector3.Transform(Vertices[Convex ? i : Triangles[index * 3 + i]], toWorld);
            Place(index, Engine.Convex.Hull(corners));
        }
    }
}
