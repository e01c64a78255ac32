/*
 * Defines a full and a reduced graphics profile, each under its own asset name and id.
 * StartupContent offers both to the player and starts with the full one.
 */
namespace Zephlings.Content;

/// <summary>The two levels of quality that the settings screen offers.</summary>
public static class GraphicsProfiles
{
    public static ZephlingsPerformanceProfile High =>
        Assets.Define<ZephlingsPerformanceProfile>(
            "High",
            profile =>
            {
                profile.id = "high";
                profile.renderPipelineAsset = Asset.Create<RenderProfile>();
                profile.farClipPlane = 250;
            }
        );

    /// <summary>
    /// Lowers the view distance from 250 to 180 and turns effects off one by one. High does not set
    /// those switches, so there they keep the defaults of the profile class.
    /// </summary>
    public static ZephlingsPerformanceProfile Low =>
        Assets.Define<ZephlingsPerformanceProfile>(
            "Low",
            profile =>
            {
                profile.id = "low";
                profile.renderPipelineAsset = Asset.Create<RenderProfile>(render =>
                    (render.AntiAliasing, render.DetailDistance) = (false, 0.7f)
                );
                profile.farClipPlane = 180;
                profile.fogHighMode = false;
                profile.lensFlaresEnabled = false;
                profile.trailsEnabled = false;
                profile.enableAmbianceParticles = false;
            }
        );
}
