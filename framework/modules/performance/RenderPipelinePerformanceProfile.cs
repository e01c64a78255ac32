/*
 * Hands its render profile to the engine's pipeline setting when applied, null included.
 */
namespace fennorak.modules.performance;

/// <summary>Selects the renderer's profile.</summary>
public class RenderPipelinePerformanceProfile : PerformanceProfile
{
    public RenderProfile? renderPipelineAsset;

    public override void Apply() => Quality.Pipeline = renderPipelineAsset;
}
