/*
 * Copies the live lighting into fields with Save and writes it back through Lerp, the one place
 * that sets the live values. Apply is a Lerp from the asset to itself at 1, and AnimateApply saves
 * a starting snapshot, calls Lerp once a frame and ends with Apply. A setting added here needs a
 * line in both Save and Lerp.
 */
namespace fennorak.core;

/// <summary>A snapshot of the active scene's sky, ambient light and fog, which can be applied or blended in.</summary>
public sealed class EnvironmentLightingSettings : ScriptableModel
{
    public Material? skybox;
    public Color shadowColor;
    public AmbientMode ambientSource;
    public float ambientIntensityMultiplier;

    /// <summary>Used in place of <see cref="skyColor"/> when the ambient light is flat.</summary>
    public Color ambientColor;
    public Color skyColor;
    public Color equatorColor;
    public Color groundColor;
    public ReflectionMode reflectionSource;
    public SkyboxResolution resolution = SkyboxResolution._16;
    public Texture? cubemap;
    public float reflectionIntensityMultiplier;
    public int bounces = 1;
    public bool fog;
    public Color fogColor;
    public FogMode fogMode;

    [Visibility(nameof(fog), true, "!" + nameof(fogMode), FogMode.Linear)]
    public float fogDensity;

    [Visibility(nameof(fog), true, nameof(fogMode), FogMode.Linear)]
    public float fogStart;

    [Visibility(nameof(fog), true, nameof(fogMode), FogMode.Linear)]
    public float fogEnd;

    public float haloStrength;
    public float flareFadeSpeed;
    public float flareStrength;

    /// <summary>
    /// Each value equals the number in its name, so a plain cast converts to and from the live
    /// resolution.
    /// </summary>
    public enum SkyboxResolution
    {
        _16 = 16,
        _32 = 32,
        _64 = 64,
        _128 = 128,
        _256 = 256,
        _512 = 512,
        _1024 = 1024,
        _2048 = 2048,
        _4096 = 4096,
    }

    /// <summary>Lights the scene with a blend of the two. What cannot be blended switches just after half way.</summary>
    public static void Lerp(EnvironmentLightingSettings from, EnvironmentLightingSettings to, float t)
    {
        t = Maths.Clamp01(t);
        var nearer = t > 0.5f ? to : from;
        // At 1 the target is returned as it is, because the sum can lose it to rounding: from
        // 100000000 to 1, b - a rounds to -100000000 and the sum gives 0.
        float Mix(float a, float b) => t == 1 ? b : a + (b - a) * t;
        Color Blend(Color a, Color b) => new(Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B), Mix(a.A, b.A));

        // Looked up at each call, so a running blend writes to whatever lighting is active in that
        // frame.
        var live = Lighting.Active;
        live.Skybox = nearer.skybox;
        live.ShadowColor = Blend(from.shadowColor, to.shadowColor);
        live.AmbientMode = nearer.ambientSource;
        live.AmbientIntensity = Mix(from.ambientIntensityMultiplier, to.ambientIntensityMultiplier);
        // The target's mode alone picks the pair of colours, for the whole blend, although the
        // live mode itself switches only after half way.
        live.AmbientSkyColor =
            to.ambientSource == AmbientMode.Flat
                ? Blend(from.ambientColor, to.ambientColor)
                : Blend(from.skyColor, to.skyColor);
        live.AmbientEquatorColor = Blend(from.equatorColor, to.equatorColor);
        live.AmbientGroundColor = Blend(from.groundColor, to.groundColor);
        live.ReflectionMode = nearer.reflectionSource;
        live.ReflectionResolution = (int)Mix((int)from.resolution, (int)to.resolution);
        live.ReflectionIntensity = Mix(from.reflectionIntensityMultiplier, to.reflectionIntensityMultiplier);
        // The cast drops the fraction: from 1 to 4 bounces, half way gives 2.5 and so 2, and 4 is
        // reached only at the very end.
        live.ReflectionBounces = (int)Mix(from.bounces, to.bounces);
        live.CustomReflection = nearer.cubemap;
        live.Fog = nearer.fog;
        live.FogColor = Blend(from.fogColor, to.fogColor);
        live.FogMode = nearer.fogMode;
        live.FogStart = Mix(from.fogStart, to.fogStart);
        live.FogEnd = Mix(from.fogEnd, to.fogEnd);
        live.FogDensity = Mix(from.fogDensity, to.fogDensity);
        live.HaloStrength = Mix(from.haloStrength, to.haloStrength);
        live.FlareFadeSpeed = Mix(from.flareFadeSpeed, to.flareFadeSpeed);
        live.FlareStrength = Mix(from.flareStrength, to.flareStrength);
    }

    /// <summary>Takes the active scene's lighting into this asset.</summary>
    public void Save()
    {
        var live = Lighting.Active;
        skybox = live.Skybox;
        shadowColor = live.ShadowColor;
        ambientSource = live.AmbientMode;
        ambientIntensityMultiplier = live.AmbientIntensity;
        // One live colour fills both fields, so a snapshot gives Lerp the right start whichever
        // pair the target's mode picks.
        ambientColor = skyColor = live.AmbientSkyColor;
        equatorColor = live.AmbientEquatorColor;
        groundColor = live.AmbientGroundColor;
        reflectionSource = live.ReflectionMode;
        resolution = (SkyboxResolution)live.ReflectionResolution;
        cubemap = live.CustomReflection;
        reflectionIntensityMultiplier = live.ReflectionIntensity;
        bounces = live.ReflectionBounces;
        fog = live.Fog;
        fogColor = live.FogColor;
        fogMode = live.FogMode;
        fogDensity = live.FogDensity;
        fogStart = live.FogStart;
        fogEnd = live.FogEnd;
        haloStrength = live.HaloStrength;
        flareFadeSpeed = live.FlareFadeSpeed;
        flareStrength = live.FlareStrength;
    }

    public void Apply() => Lerp(this, this, 1);

    /// <summary>Blends the live lighting into this over so many seconds of game time.</summary>
    public async Task AnimateApply(float duration)
    {
        // The start is frozen here. Blending from the live values instead would compound, since
        // each frame changes them.
        var start = new EnvironmentLightingSettings();
        start.Save();
        // A duration of zero or less skips the loop, which also keeps 0 / 0 out of the blend, and
        // goes straight to Apply.
        for (var elapsed = 0f; duration > 0 && elapsed <= duration; elapsed += Clock.Delta)
        {
            Lerp(start, this, elapsed / duration);
            await Wait.NextFrame;
        }
        // Frames seldom land on the exact end: with a duration of 1 and steps of 0.3 the last
        // blend is at 0.9, and this call completes it.
        Apply();
    }
}
