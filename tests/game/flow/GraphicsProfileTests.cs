using fennorak.modules.performance;
using Zephlings.Desktop;

namespace Zephlings.Tests;

public sealed class GraphicsProfileTests : WholeGameTest
{
    [Theory]
    [InlineData(false, null, "high")]
    [InlineData(true, null, "low")]
    [InlineData(true, "high", "high")]
    [InlineData(false, "low", "low")]
    public void A_new_player_on_a_software_renderer_starts_low_but_a_choice_stands(
        bool software,
        string? chosen,
        string expected
    )
    {
        if (chosen is not null)
            Preferences.SetString(Performances.ACTIVE_PROFILE_KEY, chosen);
        Play.Install();
        DesktopGame.ChooseDefaultProfile(software);
        Play.Host.Run(Services.InitAsync<Performances>());

        Assert.Equal(expected, Services.Get<Performances>().ActivePerformanceProfile.id);
        Assert.Equal(chosen ?? "", Preferences.GetString(Performances.ACTIVE_PROFILE_KEY));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navy_flounder, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Drivers_that_draw_on_the_processor_are_told_apart_by_name(string renderer, bool software) =>
        Assert.Equal(software, GraphicsDriver.IsSoftware(renderer));
}
