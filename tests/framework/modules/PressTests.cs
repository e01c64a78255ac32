/*
 * Exercises tap, long-press and drag controls by feeding pointer and key input to zones bound to
 * them, then reading the controls' flags or events. Helpers inherited from PointerTest bind a
 * control to a zone on the shared Area and send the presses, while Host moves time on. Flags such
 * as Down, Up and Tap last a single frame, so the order of input, steps and assertions matters
 * throughout.
 */
using fennorak.modules.controls;

namespace Zephlings.Tests;

public class PressTests : PointerTest
{
    [Theory]
    [InlineData(0.2f, 0, true)]
    [InlineData(0.35f, 0, false)]
    [InlineData(0.1f, 80, false)]
    public void A_tap_is_a_short_press_that_stays_put_and_shows_for_one_frame(float seconds, float stray, bool isTap)
    {
        // The cases bracket the limits: 0.2 seconds is still a tap and 0.35 is not, while a stray
        // of 80 spoils even a press of 0.1 seconds.
        var control = Tap();
        Down();
        Assert.Equal((true, true), (control.Down, control.Press));
        Host.Advance(seconds);
        Move(500 + stray, 500);
        Assert.Equal((false, true), (control.Down, control.Press));

        Up();
        Assert.Equal((true, false, isTap), (control.Up, control.Press, control.Tap));
        Host.Step();
        Assert.Equal((false, false, 0f), (control.Up, control.Tap, control.PressDuration));
    }

    [Fact]
    public void A_key_and_a_click_within_one_frame_both_tap_the_shared_control()
    {
        var control = Tap();
        Press(Key.Space);
        Assert.True(control.Tap);
        Host.Step();

        // Raw input is fed here so that press and release share a frame; Down is therefore still
        // raised when Tap is read.
        Input.FeedPointerMove(new(500, 500));
        Input.FeedPointer(down: true);
        Up();
        Assert.Equal((true, true), (control.Down, control.Tap));
    }

    [Fact]
    public void A_second_finger_is_ignored_until_the_first_lets_go_or_the_zone_is_hidden()
    {
        var control = Tap();
        Down(id: 0);
        Down(id: 1);
        Up(1);
        Assert.Equal((true, false), (control.Press, control.Tap));

        // Hiding the zone must drop finger 0 by itself, because its release arrives while nothing
        // is listening. Otherwise finger 1 would stay ignored.
        Area.SetActive(false);
        Up(0);
        Area.SetActive(true);
        Down(id: 1);
        Up(1);
        Assert.True(control.Tap);
    }

    [Fact]
    public void A_disabled_control_hears_no_pointers()
    {
        var control = Tap();
        control.Enabled = false;
        Down();
        Assert.False(control.Press);
        Up();

        control.Enabled = true;
        Down();
        Assert.True(control.Press);
    }

    [Fact]
    public void One_tap_ends_one_wait_and_cancelling_ends_the_next_quietly()
    {
        var control = Tap();
        using var cancel = new CancellationTokenSource();
        var waitsEnded = 0;
        var both = WaitTwice();
        Down();
        Up();
        // Five spare frames would let a stale tap flag end the second wait too, making the count
        // 2.
        Host.Step(5);
        Assert.Equal(1, waitsEnded);

        cancel.Cancel();
        Host.Run(both, maxSeconds: 0.1f);

        async Task WaitTwice()
        {
            for (; waitsEnded < 2; waitsEnded++)
                await control.WaitForTap(cancel.Token);
        }
    }

    [Fact]
    public void A_long_press_completes_once_and_a_drag_ends_it_like_a_release()
    {
        var control = Bind<LongPressControl>(control => new LongPressZone { control = control });
        List<string> heard = [];
        // Values between 0 and 1 are logged as one word, so the order of events can be checked
        // apart from the number of frames.
        control.OnProgress += progress => heard.Add(progress is 0 or 1 ? $"{progress}" : "rising");
        control.OnDownEvent += () => heard.Add("down");
        control.OnLongPressEvent += () => heard.Add("long");
        control.OnUpEvent += () => heard.Add("up");

        Down();
        Host.Advance(1);
        // No release is sent: moving 100 sideways alone has to produce "up" and the return to 0.
        Move(600, 500);
        Host.Step(3);
        Assert.Equal(["down", "1", "long", "up", "0"], heard.Where(step => step != "rising"));
        Assert.InRange(heard.Count(step => step == "rising"), 29, 30);
    }

    [Fact]
    public void Each_forwarding_target_passes_an_event_to_everything_round_it()
    {
        var outer = Bind<DragControl>(control => new DragZone { control = control });
        var middle = Cover(Area);
        var inner = Cover(middle);
        middle.Require<ControlRaycastTarget>().propagateToParent = true;
        inner.Require<ControlRaycastTarget>().propagateToParent = true;
        var heard = 0;
        outer.OnDown += () => heard++;

        // A target lists its neighbours when it is created, so the zone needs a fresh one.
        Area.SetActive(false);
        // The copy is activated with both flags already set, while the original stays hidden. Two
        // targets forward the press, so the control hears it twice.
        EngineObject.Instantiate(Area, Area.Parent).SetActive(true);
        Down();
        Assert.Equal(2, heard);
    }

    private TapControl Tap() =>
        Bind<TapControl>(
            control => new TapZone { control = control },
            control => new TapKey { tapControl = control, key = Key.Space }
        );
}
