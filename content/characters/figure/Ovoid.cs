namespace Zephlings.Content;

/// <summary>A rounded surface to stick things on. Places on it are given as (right, up) in metres from its front.</summary>
internal readonly record struct Ovoid(Vector3 Centre, Vector3 Radii)
{
    public Ovoid(float x, float y, float z)
        : this(Vector3.Zero, new Vector3(x, y, z)) { }

    public Ovoid At(float x, float y, float z) => this with { Centre = new Vector3(x, y, z) };

    /// <summary>Maps a point of a flat drawing, whose Z is its height above the surface.</summary>
    public Vector3 Wrap(Vector3 flat)
    {
        var (across, ahead) = MathF.SinCos(flat.X / Radii.X);
        var (up, level) = MathF.SinCos(flat.Y / Radii.Y);
        return Centre + new Vector3(across * level, up, ahead * level) * (Radii + new Vector3(flat.Z));
    }
}
