/*
 * Checks a two-second lighting blend part-way and at its end, driving game time by hand through
 * the host.
 */
namespace Zephlings.Tests;

public sealed class LightingBlendTests : CoreTest
{
    [Fact]
    public void Lighting_blends_in_over_game_time_and_switches_the_rest_half_way()
    {
        var live = Lighting.Active;
        live.FogEnd = 100;
        var night = Asset.Create<EnvironmentLightingSettings>(lighting => lighting.Save());
        (night.fogEnd, night.fogMode) = (20, FogMode.Exponential);

        var blending = night.AnimateApply(2);
        Host.Advance(0.5f);
        // A quarter of the way: 100 + (20 - 100) * 0.25 = 80, while the mode waits for the half.
        Assert.Equal(80, live.FogEnd, tolerance: 1f);
        Assert.Equal(FogMode.Linear, live.FogMode);

        Host.Run(blending, maxSeconds: 1.6f);
        Assert.Equal((20, FogMode.Exponential), (live.FogEnd, live.FogMode));
    }
}
