namespace Zephlings.Engine;

/// <summary>A sun in the sky, and the chain of glints it throws across the picture while it is in view.</summary>
public sealed class LensFlare : Renderer
{
    private static readonly (float Along, float Size, float Alpha, ParticleShape Shape)[] Glints =
    [
        (0.65f, 0.035f, 0.16f, ParticleShape.Disc),
        (0.4f, 0.07f, 0.1f, ParticleShape.Disc),
        (-0.25f, 0.045f, 0.1f, ParticleShape.Disc),
        (-0.6f, 0.12f, 0.08f, ParticleShape.Ring),
    ];

    private float brightness;

    /// <summary>Where the sun is seen. It need not be where the light comes from, which is usually behind the camera.</summary>
    public Vector3 Direction = new(-0.45f, 0.22f, 1);
    public Color Color = new(1, 0.95f, 0.75f, 1);

    /// <summary>The sun's radius as a fraction of half the picture's height.</summary>
    public float Size = 0.1f;

    internal override void Describe(SceneView view)
    {
        var towards = Direction.Normalized;
        var ahead = Vector3.Dot(towards, view.Forward);
        if (ahead < 0.2f)
            return;

        var offset = towards / ahead - view.Forward;
        var inView = view.Sees(view.Position + towards * 5, 0);
        brightness = Maths.MoveTowards(brightness, inView ? 1 : 0, view.Lighting.FlareFadeSpeed * Clock.UnscaledDelta);

        const float Far = SceneView.Horizon * 0.8f;
        Place(view, offset, Far, Size * 3.5f, ParticleShape.Glow, view.Lighting.HaloStrength);
        Place(view, offset, Far, Size, ParticleShape.Disc, 1);
        foreach (var (along, size, alpha, shape) in Glints)
            Place(view, offset * along, 1, size, shape, alpha * brightness * view.Lighting.FlareStrength);
    }

    private void Place(SceneView view, Vector3 offset, float depth, float size, ParticleShape shape, float alpha)
    {
        var radius = size * depth * view.Slope;
        var centre = view.Position + (view.Forward + offset) * depth;
        view.Glare.Add(centre, view.Right * radius, view.Up * radius, shape, Color.WithAlpha(alpha), additive: true);
    }
}
