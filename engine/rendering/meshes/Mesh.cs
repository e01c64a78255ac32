namespace Zephlings.Engine;

/// <summary>How finely curves are divided: coarse far away, fine for close-ups.</summary>
public enum MeshDetail
{
    Coarse,
    Normal,
    Fine,
}

/// <summary>
/// A recipe for triangles. It runs only when the mesh is first drawn or measured, and once for each level of detail,
/// so it must give the same shape every time: draw any randomness from a <see cref="RandomState"/> of its own.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly MeshData?[] built = new MeshData?[3];

    public Action<MeshBuilder>? Recipe;

    public Bounds Bounds => DataAt(MeshDetail.Normal).Bounds;

    public static Mesh Build(Action<MeshBuilder> recipe) => Create<Mesh>(mesh => mesh.Recipe = recipe);

    /// <summary>A mesh that is made once and shared by everything that asks for the same name.</summary>
    public static Mesh Define(string name, Action<MeshBuilder> recipe) =>
        Assets.Define<Mesh>(name, mesh => mesh.Recipe = recipe);

    public MeshData DataAt(MeshDetail detail)
    {
        if (built[(int)detail] is { } geometry)
            return geometry;

        var builder = new MeshBuilder(detail);
        Recipe?.Invoke(builder);
        return built[(int)detail] = builder.Finish();
    }

    protected override void WhenDestroyed()
    {
        foreach (var geometry in built)
            geometry?.IsRetired = true;
    }
}
