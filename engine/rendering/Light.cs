namespace Zephlings.Engine;

/// <summary>A sun shining along its object's forward axis. It replaces the sun of its scene's <see cref="Lighting"/>.</summary>
public sealed class Light : Component
{
    public Color Color = new(0.4f, 0.34f, 0.2f, 1);
    public float Intensity = 1;

    protected override void WhenEnabled() => RenderWorld.Lights.Add(this);

    protected override void WhenDisabled() => RenderWorld.Lights.Remove(this);
}
