namespace Zephlings.Engine;

/// <summary>Draws a mesh. On an object marked static it is merged with its neighbours of the same material.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Static scenery so small that it is not missed far away, where it is left out.</summary>
    public bool IsTrimming;

    /// <summary>Multiplies the materials' colour for this object alone; an alpha below 1 fades it.</summary>
    public Color Tint = Color.White;

    /// <summary>Washes the object towards this colour by its alpha: a hit flash, a frost, a silhouette.</summary>
    public Color Wash;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material?[] materials) => (Mesh, SharedMaterials) = (mesh, materials);

    public override Bounds Bounds => Mesh is null ? base.Bounds : Mesh.Bounds.Transformed(Owner.LocalToWorld);

    internal StaticBatches.Member? Batched { get; set; }

    internal virtual void Prepare()
    {
        Mesh?.DataAt(MeshDetail.Normal);
        Mesh?.DataAt(MeshDetail.Coarse);
    }

    internal override void Describe(SceneView view)
    {
        if (Mesh is null || view.Batches?.Takes(this) == true)
            return;

        var matrix = Owner.DrawMatrix;
        var bounds = Mesh.Bounds.Transformed(matrix);
        if (view.Sees(bounds, MaterialOf(0)))
            view.Add(this, Mesh.DataAt(view.DetailFor(bounds, mayBeFine: false)), bounds, [matrix]);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Batched?.Leave();
    }
}
