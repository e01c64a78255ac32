namespace Zephlings.Engine;

/// <summary>
/// A sun in the sky with its halo. It throws no glints across the picture: with the sun where it stands in every race,
/// they sat on the track in the same place in every frame and read as smudges.
/// </summary>
public sealed class LensFlare : Renderer
{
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
        const float Far = SceneView.Horizon * 0.8f;
        Place(view, offset, Far, Size * 3.5f, ParticleShape.Glow, view.Lighting.HaloStrength);
        Place(view, offset, Far, Size, ParticleShape.Disc, 1);
    }

    private void Place(SceneView view, Vector3 offset, float depth, float size, ParticleShape shape, float alpha)
    {
        var radius = size * depth * view.Slope;
        var centre = view.Position + (view.Forward + offset) * depth;
        view.Glare.Add(centre, view.Right * radius, view.Up * radius, shape, Color.WithAlpha(alpha), additive: true);
    }
}
