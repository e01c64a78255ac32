namespace Zephlings.Engine;

public enum AmbientMode
{
    Skybox,
    Trilight,
    Flat,
    Custom,
}

public enum ReflectionMode
{
    Skybox,
    Custom,
}

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The sky, light and fog of a scene. The defaults are a sunny day.</summary>
public sealed class Lighting
{
    /// <summary>Made with <see cref="Material.Sky"/>; a blue one is drawn when there is none.</summary>
    public Material? Skybox;

    /// <summary>The way the sunlight travels, unless the scene has a <see cref="Light"/>.</summary>
    public Vector3 SunDirection = new(0.45f, -0.8f, 0.4f);

    /// <summary>Added to the ambient light, so the two should come to about white.</summary>
    public Color SunColor = new(0.4f, 0.34f, 0.2f, 1);

    public Color ShadowColor = new(0.08f, 0.1f, 0.3f, 1);

    public AmbientMode AmbientMode = AmbientMode.Trilight;
    public float AmbientIntensity = 1;
    public Color AmbientSkyColor = new(0.68f, 0.72f, 0.85f, 1);
    public Color AmbientEquatorColor = new(0.68f, 0.69f, 0.82f, 1);
    public Color AmbientGroundColor = new(0.62f, 0.58f, 0.7f, 1);

    public bool Fog = true;

    /// <summary>Also the colour of the sky at and below the horizon while there is fog.</summary>
    public Color FogColor = new(0.8f, 0.93f, 1, 1);
    public FogMode FogMode;
    public float FogStart = 40;
    public float FogEnd = 140;
    public float FogDensity = 0.01f;

    /// <summary>How thick the fog is at its end. Below 1 it is a haze in the colour of the low sky, and the horizon stays in view.</summary>
    public float FogLimit = 1;

    public float HaloStrength = 0.5f;
    public float FlareStrength = 1;
    public float FlareFadeSpeed = 3;

    // Lighting snapshots carry these; toon surfaces reflect nothing.
    public ReflectionMode ReflectionMode;
    public int ReflectionResolution = 128;
    public float ReflectionIntensity = 1;
    public int ReflectionBounces = 1;
    public Texture? CustomReflection;

    public static Lighting Active => Scenes.Active.Lighting;

    /// <summary>The distances between which fog thickens. The exponential modes are drawn as the nearest ramp.</summary>
    public (float Start, float End) FogRange =>
        FogMode switch
        {
            FogMode.Linear => (FogStart, FogEnd),
            FogMode.Exponential => (0, 2 / MathF.Max(FogDensity, 1e-5f)),
            _ => (0.2f / MathF.Max(FogDensity, 1e-5f), 1.5f / MathF.Max(FogDensity, 1e-5f)),
        };
}
