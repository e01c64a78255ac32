namespace Zephlings.Engine;

/// <summary>Something a camera can see.</summary>
public abstract class Renderer : Component
{
    [Authored]
    private Material?[] materials = [];

    /// <summary>One material for each slot of the mesh. Read as a copy: write it back to change it.</summary>
    public Material?[] SharedMaterials
    {
        get => [.. materials];
        set
        {
            materials = [.. value];
            MaterialChanges++;
        }
    }

    /// <summary>The first slot's material, shared with whoever else uses it.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SharedMaterials = [value, .. materials.Skip(1)];
    }

    /// <summary>The upright box around it in the world.</summary>
    public virtual Bounds Bounds => new(Owner.Position, Vector3.Zero);

    internal int MaterialChanges { get; private set; }

    internal int PlaceInWorld { get; set; } = -1;

    /// <summary>A slot without a material of its own takes the first slot's.</summary>
    internal Material MaterialOf(int slot) =>
        (slot < materials.Length ? materials[slot] : null) ?? Material ?? Material.Default;

    internal abstract void Describe(SceneView view);

    protected override void WhenEnabled() => RenderWorld.Add(this);

    protected override void WhenDisabled() => RenderWorld.Remove(this);
}
