using fennorak.modules.performance;

/// <summary>A level of graphics quality. Most of it is read as a race is built, so a change shows in the next race.</summary>
public sealed class ZephlingsPerformanceProfile : PerformanceProfile
{
    public int targetFrameRate = 60;
    public RenderProfile? renderPipelineAsset;
    public bool fogHighMode = true;
    public float farClipPlane = 100;
    public bool lensFlaresEnabled = true;
    public bool trailsEnabled = true;
    public bool wavesRenderTex = true;
    public bool enableAmbianceParticles = true;

    /// <summary>The profile in use. Every profile of this game is of this class.</summary>
    public static ZephlingsPerformanceProfile Active =>
        (ZephlingsPerformanceProfile)Services.Get<Performances>().ActivePerformanceProfile!;

    public bool FogHighMode => fogHighMode;
    public float FarClipPlane => farClipPlane;
    public bool IsLensFlaresEnabled => lensFlaresEnabled;
    public bool IsTrailsEnabled => trailsEnabled;
    public bool EnableAmbianceParticles => enableAmbianceParticles;

    public override void Apply()
    {
        Platform.TargetFrameRate = targetFrameRate;
        Quality.Pipeline = renderPipelineAsset;
    }
}
