/*
 * Tests components that switch an object on or off, or colour its image, according to the
 * platform. Both are added to a badge before it is spawned, and the result is read one step later
 * from the badge, its image and a child caption.
 */
using fennorak.tools.platfomspecific;

namespace Zephlings.Tests;

public class PlatformSpecificTests : EngineTest
{
    [Theory]
    [InlineData(PlatformId.Android, false)]
    [InlineData(PlatformId.Linux, true)]
    public void The_platform_s_first_entry_or_the_default_decides_once(PlatformId platform, bool isDefault)
    {
        Host.Options.Id = platform;
        var badge = new UiRect("Badge");
        var image = badge.Add<Image>();
        // Two Android entries disagree: the first leaves isOn false and must win, though the
        // default is true.
        badge.Add(
            new PlatformSpecificEnable
            {
                defaultIsEnabled = true,
                isEnabled =
                [
                    new() { platform = PlatformId.Android },
                    new() { platform = PlatformId.Android, isOn = true },
                ],
            }
        );
        badge.Add(
            new PlatformSpecificImageColor
            {
                defaultColor = Color.Blue,
                colors = [new() { platform = PlatformId.Android, color = Color.Red }],
            }
        );
        var caption = badge.AddChild(new UiRect("Caption")).Add<Image>();

        badge.Spawn();
        Host.Step();
        Assert.Equal((isDefault, isDefault), (badge.ActiveSelf, caption.IsActiveAndEnabled));

        // Switching the badge on by hand must last, which shows that the component does not decide
        // again.
        badge.SetActive(true);
        Assert.True(caption.IsActiveAndEnabled);
        Assert.Equal(isDefault ? Color.Blue : Color.Red, image.Color);
    }
}
