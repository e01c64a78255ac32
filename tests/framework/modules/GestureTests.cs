/*
 * Feeds pointers, keys and wheel notches to the engine and checks what the controls report. A test
 * first calls Bind, which creates a control asset and adds the zones that write to it. Down, Move
 * and Up then each feed one event and step a frame, so the per-frame flags must be read straight
 * after the call that causes them.
 */
using fennorak.modules.controls;

namespace Zephlings.Tests;

public class GestureTests : PointerTest
{
    [Fact]
    public void The_stick_follows_one_dragging_pointer_up_to_its_rim()
    {
        var stick = Bind<Joystick>(control => new JoystickZone { control = control });
        Down(id: 0);
        Assert.False(stick.Active);

        // Pressing alone does not activate the stick. Dragging 100 pixels right gives 0.5, so the
        // rim lies at 200. Angles start at up and grow anticlockwise, which makes right -90.
        Move(600, 500, id: 0);
        Down(900, 900, id: 1);
        Move(1000, 1000, id: 1);
        Assert.Equal((true, new Vector2(0.5f, 0), -90f), (stick.Active, stick.Value, MathF.Round(stick.Angle)));

        // 450 pixels down is well past the rim, so the magnitude stops at 1.
        Move(500, 50, id: 0);
        Assert.Equal((1f, 180f), (stick.Magnitude, MathF.Round(stick.Angle)));
        // Hiding the area while the pointer is still down must let go of the stick.
        Area.SetActive(false);
        Host.Step();
        Assert.False(stick.Active);
    }

    /// <summary>
    /// Z and D together give a length of 1, not 1.41. Z and S cancel out, yet the stick stays
    /// active because keys are held.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Z, Key.D }, 1, -45)]
    [InlineData(new[] { Key.Q }, 1, 90)]
    [InlineData(new[] { Key.Z, Key.S }, 0, 0)]
    public void Keys_steer_the_stick_while_they_are_held(Key[] keys, float magnitude, float angle)
    {
        // Both zones write to the same control, so the idle pointer zone must not clear what the
        // keys set.
        var stick = Bind<Joystick>(
            control => new JoystickKeys { control = control },
            control => new JoystickZone { control = control }
        );
        Array.ForEach(keys, key => Input.FeedKey(key, down: true));
        Host.Step(2);
        Assert.True(stick.Active);
        Assert.Equal(magnitude, stick.Magnitude, 1e-4f);
        Assert.Equal(angle, stick.Angle, 0.01f);

        Input.ReleaseAll();
        Host.Step();
        Assert.False(stick.Active);
    }

    /// <summary>
    /// The first two rows are swipes: the direction is normalised and then keeps only its stronger
    /// axis, so (240, 60) gives 0.97 across, and an exact diagonal counts as vertical. Each later
    /// row breaks one condition: a wait of 8 frames, only 120 pixels in all, 15 pixels a frame, 25
    /// frames of movement, and 3 frames of rest before release.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 20, 3, 0, 0.97f, 0)]
    [InlineData(0, -60, -60, 3, 0, 0, -0.71f)]
    [InlineData(8, 80, 0, 3, 0, 0, 0)]
    [InlineData(0, 40, 0, 3, 0, 0, 0)]
    [InlineData(0, 15, 0, 15, 0, 0, 0)]
    [InlineData(0, 25, 0, 25, 0, 0, 0)]
    [InlineData(0, 80, 0, 3, 3, 0, 0)]
    public void A_swipe_is_prompt_long_fast_brief_and_unbroken(
        int delay,
        float dx,
        float dy,
        int frames,
        int rest,
        float x,
        float y
    )
    {
        var control = Bind<SwipeControl>(control => new SwipeZone { control = control });

        // An earlier click must not leave the zone following its pointer.
        Down();
        Up();
        Host.Advance(1);

        Down();
        Host.Step(delay);
        for (var i = 1; i <= frames; i++)
            Move(500 + dx * i, 500 + dy * i);
        Host.Step(rest);
        Up();
        Assert.Equal(x != 0 || y != 0, control.Swipe);
        Near.Equal(new(x, y, 0), control.Direction.ToVector3(), 0.01f);
        Assert.Equal(
            (y > 0, y < 0, x > 0, x < 0),
            (control.SwipeUp, control.SwipeDown, control.SwipeRight, control.SwipeLeft)
        );
        Assert.False(control.swipeInProgress);
    }

    /// <summary>
    /// The move from press to begin starts the slide. Rightwards, 1740 is far enough and 1600 is
    /// not. The Left row mirrors the first, each pair of positions adding up to 1920.
    /// </summary>
    [Theory]
    [InlineData(SlideControl.SlideDirection.Right, 560, 576, 1740, "complete")]
    [InlineData(SlideControl.SlideDirection.Right, 560, 576, 1600, "cancelled")]
    [InlineData(SlideControl.SlideDirection.Left, 1360, 1344, 180, "complete")]
    public void A_slide_completes_once_it_has_crossed_the_room_before_it(
        SlideControl.SlideDirection direction,
        float press,
        float begin,
        float end,
        string outcome
    )
    {
        var control = Bind<SlideControl>(control => new SlideZone { control = control });
        control.slideDirection = direction;
        List<string> heard = [];
        control.OnSlideComplete += () => heard.Add("complete");
        control.OnSlideCanceled += () => heard.Add("cancelled");

        Down(press);
        Move(begin, 500);
        Move(end, 500);
        Up();
        Host.Step();
        // Exactly one event is expected, so the release after a completed slide must not also
        // cancel it.
        Assert.Equal([outcome], heard);
        Assert.Equal(0, control.SlideProgress);
    }

    [Fact]
    public void A_drag_reports_every_frame_but_only_for_the_admitted_button()
    {
        var control = Bind<DragControl>(control => new DragZone
        {
            control = control,
            mouseButton = MouseButton.RightClick,
        });
        List<float> moves = [];
        control.OnDrag += delta => moves.Add(delta.X);
        Down();
        Move(700, 500);
        Up();
        Assert.Empty(moves);

        Down(id: Input.RightButton);
        Move(554, 500);
        // 54 pixels are 0.05 of 1080, the length that drags are normalised by.
        Assert.Equal((true, 0.05f), (control.BeginDrag, control.NormalizedDragDelta.X));
        Host.Step(2);
        // The two frames without movement report 0 each, while the smoothed value is still
        // catching up.
        Assert.Equal([54, 0, 0], moves);
        Assert.InRange(control.SmoothedDragDelta.X, 1, 53);

        Up(Input.RightButton);
        Assert.Equal((false, true), (control.Drag, control.EndDrag));
    }

    [Fact]
    public void Two_fingers_pinch_and_the_one_that_stays_carries_on()
    {
        var control = Bind<PinchControl>(control => new PinchZone { pinchControl = control });
        control.pinchGestureDistanceThreshold = 0.25f;
        Down(500, id: 0);
        Down(716, id: 1);
        // The fingers are 216 pixels apart, and 216 / 1080 = 0.2.
        Assert.Equal((true, 0.2f, 0f), (control.PinchBegin, control.Pinch, control.PinchDelta));

        Move(1040, 500, id: 1);
        // At 540 pixels the pinch is 0.5, so it has grown by 0.3. That passes the threshold of
        // 0.25, which is why lifting a finger reports a gesture.
        Assert.Equal(0.3f, control.PinchCumulatedDelta, 1e-4f);

        Up(0);
        Assert.Equal((true, true), (control.PinchEnd, control.PinchInGesture));
        Move(1100, 600, id: 1);
        Assert.Equal((true, new Vector2(1100, 600)), (control.SingleInputPresent, control.Position));
    }

    [Fact]
    public void The_wheel_begins_turns_and_ends_and_can_stand_in_for_a_pinch()
    {
        var wheel = Bind<MouseWheelControl>(control => new MouseWheel { mouseWheel = control });
        var pinch = Bind<PinchControl>(control => new PinchZone { pinchControl = control });
        pinch.emulatePinchWithMouseScroll = true;

        // Being lazy, each step runs only when the assertion asks for its row.
        var seen = new[] { -1, -1, 0, 0 }.Select(notches =>
        {
            Input.FeedWheel(new(0, notches));
            Host.Step();
            return (wheel.Begin, wheel.Present, wheel.End, pinch.PinchOutGesture);
        });
        // The end comes on the first frame without a notch, and the emulated pinch reports its
        // gesture on that same frame.
        Assert.Equal(
            [(true, true, false, false), (false, true, false, false), (false, false, true, true), default],
            seen
        );
    }
}
