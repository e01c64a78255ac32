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
    /// <summary>Every mesh that holds triangles, so that those of scenes that have gone can be let go.</summary>
    private static readonly HashSet<Mesh> holding = [];

    private readonly MeshData?[] built = new MeshData?[3];

    static Mesh() => Statics.OnReset(holding.Clear);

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
        holding.Add(this);
        return built[(int)detail] = builder.Finish();
    }

    /// <summary>
    /// Lets go of the triangles of every mesh that is not in use, so that memory holds what is shown rather than all
    /// that has been. A mesh that is needed again is built again, as it was the first time.
    /// </summary>
    internal static void ForgetAllBut(HashSet<Mesh> inUse) =>
        holding.RemoveWhere(mesh =>
        {
            if (inUse.Contains(mesh))
                return false;
            mesh.Forget();
            return true;
        });

    protected override void WhenDestroyed()
    {
        Forget();
        holding.Remove(this);
    }

    private void Forget()
    {
        foreach (ref var geometry in built.AsSpan())
        {
            geometry?.Retire();
            geometry = null;
        }
    }
}
