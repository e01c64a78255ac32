/*
 * Checks how pointer and key input reaches components on the canvas: drags, clicks, scrolling,
 * sliders, toggles and text fields. Input is fed through the helpers of UiTest, which step a frame
 * for each move or press, or straight into Input, where several events can share one frame. The
 * tests then read the component's state or the calls that a Recorder wrote down. A rectangle needs
 * a graphic to be hit by the pointer, so targets are made with Solid.
 */
namespace Zephlings.Tests;

public class PointerTests : UiTest
{
    [Fact]
    public void A_drag_stays_with_what_was_pressed_and_ends_last()
    {
        var zone = Solid(Screen, 0, 0, 200, 200).Add<Recorder>();

        MoveMouse(50, 50);
        Press(true);
        MoveMouse(55, 50);
        MoveMouse(900, 50);
        Host.Step();
        MoveMouse(60, 50);
        Press(false);

        // The first 5 units give no drag entry; after that each delta counts from the last place:
        // 900 - 55 = 845 and 60 - 900 = -840. The frame without movement adds nothing. The zone is
        // 200 wide and still gets the drag at 900. The release finds the drag still on, and the
        // click comes before the end.
        Assert.Equal(["down", "begin", "drag 845", "drag -840", "up True", "click", "end"], zone.Seen);
    }

    [Fact]
    public void The_topmost_graphic_takes_the_click_unless_something_lets_it_through()
    {
        var button = Solid(Screen, 0, 0, 200, 200).Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var above = Canvas.Create("Above", 5);
        above.Spawn();
        var (group, mask) = (above.Add<CanvasGroup>(), Box(above, 0, 0, 100, 100));
        mask.Add<ClipMask>();
        // Larger than its mask and fully transparent: it must block the pointer only within the
        // 100 units that the mask leaves, and must do so though it cannot be seen.
        Solid(mask, 0, 0, 500, 500).Require<Image>().Color = Color.Clear;

        Assert.Equal((0, 1), (ClicksAt(50), ClicksAt(150)));
        group.BlocksPointer = false;
        Assert.Equal(1, ClicksAt(50));
        // Blocking is put back so that only the disabled canvas can let the next click through.
        group.BlocksPointer = true;
        above.Require<Canvas>().Enabled = false;
        Assert.Equal(1, ClicksAt(50));
        // This group is on the button's own canvas and stops it from being clicked at all.
        Screen.Add(new CanvasGroup { Interactable = false });
        Assert.Equal(0, ClicksAt(50));

        int ClicksAt(float place)
        {
            clicks = 0;
            Click(place, place);
            return clicks;
        }
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_instead_of_clicking_and_the_wheel_stops_at_the_end()
    {
        var viewport = Solid(Screen, 0, 0, 400, 100);
        var list = viewport.Add(new ScrollView { Content = Box(viewport, 0, 0, 1400, 100) });
        var button = Solid(list.Content, 0, 0, 400, 100).Add<Button>();
        // Assert.Fail throws inside the handler, where the engine may log it instead of passing it
        // on, so the log is checked for errors at the end.
        button.Clicked += () => Assert.Fail("A drag is not a click.");

        MoveMouse(300, 50);
        Press(true);
        MoveMouse(200, 50);
        // The content is 1400 wide in a view of 400, so 1000 can be scrolled and a drag of 100 is
        // a tenth of it.
        Assert.Equal(0.1f, list.HorizontalPosition, 0.001f);
        Assert.False(button.IsPressed);
        Press(false);
        Host.Advance(3);
        // The list coasts on after the release, past the 0.1 where it was let go but short of the
        // end.
        Assert.InRange(list.HorizontalPosition, 0.15f, 0.95f);

        // Far more than the list has left, to show that it stops at 1000.
        Input.FeedWheel(new Vector2(0, -20));
        Host.Advance(1);
        Assert.Equal(1400 - 400, -list.Content.AnchoredPosition.X, 0.1f);
        Assert.DoesNotContain(Host.Log, line => line.Severity == LogSeverity.Error);
    }

    [Fact]
    public void Sliders_and_toggles_follow_the_pointer()
    {
        var slider = Solid(Screen, 0, 0, 100, 50).Add(new Slider { Max = 10, WholeNumbers = true });
        var toggle = Solid(Screen, 200, 0, 50, 50).Add<Toggle>();

        Click(68, 25);
        Click(225, 25);

        // A click at 68 of 100 comes to about 6.8, which whole numbers turn into 7.
        Assert.Equal((7, true), (slider.Value, toggle.IsOn));
        slider.Value = 99;
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void Typing_replaces_the_proposed_text_passes_the_filter_and_is_submitted_by_enter()
    {
        var box = Solid(Screen, 0, 0, 400, 80);
        var field = box.Add(new TextField { Label = Box(box, 0, 0, 400, 80).Add<TextView>(), Text = "Runner123" });
        // Returning a zero character refuses the typed one, so the text stops growing at four
        // characters.
        field.Validate = (text, _, typed) => text.Length < 4 ? typed : '\0';
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Click(20, 20);
        // The first click selected the proposed text, so typing replaces it and the filter leaves
        // "<b>c". Left and Backspace remove the ">", giving "<bc", and typing it again restores
        // "<b>c". Enter submits and drops the focus, so "late" goes nowhere. All of it is handled
        // in order within one frame.
        Input.FeedText("<b>cdef");
        Input.FeedKey(Key.Left, true);
        Input.FeedKey(Key.Backspace, true);
        Input.FeedText(">");
        Input.FeedKey(Key.Enter, true);
        Input.FeedText("late");
        Host.Step();

        Assert.Equal(("<b>c", "<b>c", false), (submitted, field.Label.PlainText, field.IsFocused));
    }

    [Fact]
    public void Control_and_A_select_everything_again_once_a_click_has_placed_the_caret()
    {
        var box = Solid(Screen, 0, 0, 400, 80);
        var field = box.Add(new TextField { Label = Box(box, 0, 0, 400, 80).Add<TextView>(), Text = "Runner123" });

        Click(20, 20);
        // The first click selects the whole text; the second only places the caret, so the x is
        // added to the text instead of replacing it.
        Click(20, 20);
        Input.FeedText("x");
        Host.Step();
        Input.FeedKey(Key.LeftControl, true);
        Input.FeedKey(Key.A, true);
        Host.Step();
        Input.FeedKey(Key.A, false);
        Input.FeedKey(Key.LeftControl, false);
        Input.FeedText("Zed");
        Host.Step();

        Assert.Equal("Zed", field.Text);
    }

    /// <summary>
    /// Gives back the rectangle, not the image, so that components and children can be added to it.
    /// </summary>
    private static UiRect Solid(UiRect parent, float x, float y, float width, float height) =>
        Box(parent, x, y, width, height).Add<Image>().UiRect;

    /// <summary>
    /// Writes down each pointer call in the order of arrival, with the horizontal delta of a drag
    /// and whether a drag was still on at the release.
    /// </summary>
    private sealed class Recorder
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Seen.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Seen.Add($"up {pointer.Dragging}");

        public void OnPointerClick(PointerEvent pointer) => Seen.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Seen.Add("begin");

        public void OnDrag(PointerEvent pointer) => Seen.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => Seen.Add("end");
    }
}
