/*
 * Tests the in-game debug panel: when it exists, how it opens and closes, and how its widgets
 * write values. Install sets the build kind before the game is installed, and the tests then drive
 * the panel through keys, fingers and clicks. A DebugCanvas in the scenes is taken as the sign
 * that it is open.
 */
using fennorak.modules.ingamedebug;

namespace Zephlings.Tests;

public class DebugPanelTests : WholeGameTest
{
    private static bool IsOpen => Scenes.FindComponent<DebugCanvas>() is not null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_only_exists_in_development(bool isDevelopment)
    {
        Install(isDevelopment);
        Assert.Equal(isDevelopment, DebugUI.Region("Cheats") is not null);

        // Starts with the cursor hidden, so that its appearance can only come from the opened
        // panel.
        Input.CursorVisible = false;
        Play.Press(Key.F2);
        Assert.Equal((isDevelopment, isDevelopment), (IsOpen, Input.CursorVisible));
        Play.Press(Key.Minus);
        Assert.Equal((false, false), (IsOpen, Input.CursorVisible));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void It_takes_four_fingers_to_open_it(int fingers, bool opens)
    {
        Install(isDevelopment: true);
        DebugUI.Label("Hello");
        // The fingers all go down before a single step, so they count as held together.
        for (var id = 0; id < fingers; id++)
            Input.FeedPointer(down: true, id);
        Play.Step();
        Input.FeedPointer(down: false, id: 1);
        Play.Step();

        Assert.Equal(opens, IsOpen);
    }

    [Fact]
    public void Widgets_write_their_values_only_when_they_are_used()
    {
        Install(isDevelopment: true);
        var (speed, isOn, day, clicks) = (99f, false, DayOfWeek.Saturday, 0);
        var region = DebugUI.Region("Cheats");
        DebugUI.SliderField("Speed", () => speed, value => speed = value, 0, 5, region);
        DebugUI.ToggleField("Flying", () => isOn, value => isOn = value, region);
        DebugUI.EnumField("Day", () => day, value => day = value, region);
        DebugUI.Button("Win", () => clicks++, DebugUI.Row(region));
        Play.Press(Key.F6);
        // 99 lies beyond the slider's maximum of 5, so showing the panel must not write a clamped
        // value back.
        Assert.Equal(99, speed);

        Play.Click(Play.WaitFor<DebugSlider>().slider);
        Play.Click(Play.WaitFor<DebugToggle>().toggle);
        Play.Click(Play.WaitFor<DebugEnumPopup>().dropdown);
        Play.Click(Play.WaitFor<DebugButton>().button);
        // The click sets the slider to half of 0 to 5, and the day wraps from Saturday, the last
        // value, to Sunday, the first.
        Assert.Equal(("2.50", true, DayOfWeek.Sunday, 1), (Play.WaitFor<DebugSlider>().value.Text, isOn, day, clicks));
    }

    private void Install(bool isDevelopment)
    {
        Play.Host.Options.IsDevelopmentBuild = isDevelopment;
        Play.Install();
    }
}
