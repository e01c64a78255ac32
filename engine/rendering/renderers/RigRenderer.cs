namespace Zephlings.Engine;

/// <summary>Draws a jointed figure in one go: each part of the mesh rides rigidly on one of the bones.</summary>
public sealed class RigRenderer : MeshRenderer
{
    public const int MaxBones = 16;

    /// <summary>In the order of the numbers given to <see cref="MeshBuilder.Bone"/>. An inactive bone hides its parts.</summary>
    public List<SceneObject> Bones = [];

    /// <summary>A box, in the owner's space, that holds the figure in any pose.</summary>
    public Bounds Reach = new(Vector3.UnitY, new Vector3(2));

    public override Bounds Bounds => Reach.Transformed(Owner.LocalToWorld);

    internal override void Prepare() => Mesh?.DataAt(MeshDetail.Normal);

    internal override void Describe(SceneView view)
    {
        var bounds = Reach.Transformed(Owner.DrawMatrix);
        if (Mesh is null || Bones.Count == 0 || !view.Sees(bounds, MaterialOf(0)))
            return;

        Span<Matrix4x4> pose = stackalloc Matrix4x4[Math.Min(Bones.Count, MaxBones)];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Bones[i].ActiveSelf ? Bones[i].DrawMatrix : default;
        view.Add(this, Mesh.DataAt(view.DetailFor(bounds, mayBeFine: true)), bounds, pose);
    }
}
