/*
 * Checks where rectangles end up under anchors, canvases and layout components, and what a UiFrame
 * makes of them. The layout tests read ScreenRect or Rect straight after a change, with no frame
 * in between, so a layout must be brought up to date on reading. The last two tests call Build and
 * inspect its vertices, batches and list of drawn graphics. Coordinates run from the bottom left,
 * so a higher Y is further up.
 */
namespace Zephlings.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void Rectangles_follow_their_anchors_at_once_even_while_hidden()
    {
        var panel = Box(Screen, 100, 100, 400, 200);
        var inset = panel.AddChild(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        inset.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        panel.SetActive(false);
        // The panel starts at 100, 100, so the corner is at 110, 120; the width is 400 - 10 - 30 =
        // 360 and the height 200 - 20 - 40 = 140.
        Assert.Equal(new Rect(110, 120, 360, 140), inset.ScreenRect);

        panel.SizeDelta = new Vector2(800, 200);
        Assert.Equal(new Rect(110, 120, 760, 140), inset.ScreenRect);

        inset.Position += new Vector3(5, 0, 0);
        // Moving the position is turned back into offsets: the left one goes from 10 to 15 and the
        // lower one stays at 20.
        Assert.Equal(new Vector2(15, 20), inset.OffsetMin);
    }

    [Fact]
    public void A_canvas_stays_on_the_screen_when_it_hangs_under_something_that_moves()
    {
        var runner = new SceneObject("Runner").Spawn();
        var button = Box(runner.AddChild(Canvas.Create("Controls")), 10, 20, 30, 40);

        // The parent is moved, turned and copied elsewhere, yet both buttons must keep the place
        // given by the canvas alone.
        runner.SetPose(new Vector3(5, 6, 700), Quaternion.Euler(0, 90, 0));
        var copy = EngineObject.Instantiate(runner, new Vector3(9, 9, 9), Quaternion.Identity);

        Assert.Equal(new Rect(10, 20, 30, 40), button.ScreenRect);
        Assert.Equal(button.ScreenRect, ((UiRect)copy.Find("Controls/Box")!).ScreenRect);
    }

    [Fact]
    public void A_fitted_row_tracks_its_children_as_they_come_hide_move_and_grow()
    {
        var row = Box(Screen, 0, 0, 0, 50);
        row.Add(new RowLayout { Spacing = 10, Padding = new Insets(5, 0) });
        row.Add(new ContentFitter { Horizontal = true });
        var (first, second, third) = (Box(row, 0, 0, 100, 50), Box(row, 0, 0, 50, 30), Box(row, 0, 0, 20, 50));
        // The left padding, the first child and the gap make 5 + 100 + 10 = 115, and centring 30
        // in a height of 50 leaves 10 below.
        Assert.Equal(new Rect(115, 10, 50, 30), second.ScreenRect);
        // 5 + 100 + 10 + 50 + 10 + 20 + 5 = 200.
        Assert.Equal(200, row.Rect.Width);

        second.SetActive(false);
        third.MoveToBack();
        // The hidden child takes neither room nor a gap, and the third now comes first: 5 + 20 +
        // 10 = 35.
        Assert.Equal(35, first.ScreenRect.X);

        var label = third.Add(new TextView { Text = "1" });
        third.Add(new ContentFitter { Horizontal = true });
        var before = row.Rect.Width;
        // The change has to climb through two fitters, from the label to its box and from there to
        // the row.
        label.Text = "1000";
        Assert.True(row.Rect.Width > before + 40);
        Assert.Equal(third.ScreenRect.Max.X + 10, first.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void A_column_shares_out_its_spare_room_and_a_grid_wraps()
    {
        var column = Box(Screen, 0, 0, 250, 500);
        column.Add(new ColumnLayout { StretchAcross = true });
        var header = Box(column, 0, 0, 10, 100);
        var grid = Box(column, 0, 0, 10, 10);
        grid.Add(new LayoutItem { Flexible = 1 });
        grid.Add(new GridLayout { Spacing = new Vector2(20), Alignment = Align.TopLeft });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 0, 0, 1, 1)).ToList();

        // The header takes 100 at the top and the flexible grid the other 400. Cells are 100 wide
        // with gaps of 20, so two fit in 250 (220) but three do not (340). The third wraps to the
        // left, at 300 - 20 - 100 = 180. The layouts set the sizes, overriding those given to Box.
        Assert.Equal(new Rect(0, 180, 100, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(120, 300, 100, 100), cells[1].ScreenRect);
        Assert.Equal(new Rect(0, 400, 250, 100), header.ScreenRect);
    }

    [Fact]
    public void A_frame_is_drawn_from_one_page_in_canvas_order_and_rasterises_each_picture_once()
    {
        var dot = Sprite.FromSvg(
            "Dot",
            () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>"""
        );
        // Spawned after the screen but with a lower order, so its vertices must come first.
        var below = Canvas.Create("Below", -1);
        below.Spawn();
        Box(below, 500, 0, 10, 10).Add<Image>();
        Box(Screen, 0, 0, 100, 100).Add(new Image { Sprite = dot, FillAmount = 0.25f });
        Box(Screen, 3000, 0, 100, 100).Add(new Image { Sprite = dot });
        var frame = new UiFrame();

        frame.Build(1);
        // A second build would raise the patch count below if it rasterised its pictures again.
        frame.Build(1);

        // The quarter-filled dot ends at 25, and the image at 3000 is out of view and adds no
        // vertices.
        Assert.Equal([500, 500, 510, 510, 0, 0, 25, 25], frame.Vertices.Select(vertex => vertex.Position.X));
        Assert.Equal(2, Assert.Single(frame.Batches).Page!.Patches.Count);

        var cover = Box(Screen, 0, 0, Display.Width, Display.Height).Add(new Image { Alpha = 0.9f });
        frame.Build(1);
        // Three quads of four vertices: the two from before and the cover, which still lets them
        // show through.
        Assert.Equal((false, 12), (frame.CoversScreen, frame.Vertices.Count));
        cover.Alpha = 1;
        frame.Build(1);
        // Once the cover is opaque, what lies beneath it is left out and one quad remains.
        Assert.Equal((true, 4), (frame.CoversScreen, frame.Vertices.Count));
    }

    [Fact]
    public void A_frame_lists_what_it_drew_faded_by_the_groups_that_are_on_and_cut_by_its_masks()
    {
        var half = Box(Screen, 0, 0, 100, 100);
        half.Add(new CanvasGroup { Alpha = 0.5f });
        var faded = Box(half, 0, 0, 10, 10).Add<Image>();
        var gone = Box(Screen, 0, 0, 100, 100);
        gone.Add(new CanvasGroup { Alpha = 0 });
        var hidden = Box(gone, 0, 0, 10, 10).Add<Image>();
        var off = Box(Screen, 0, 0, 100, 100);
        // A group that is switched off must not fade its children, so its zero alpha has no effect
        // here.
        off.Add(new CanvasGroup { Alpha = 0, Enabled = false });
        var whole = Box(off, 0, 0, 10, 10).Add<Image>();
        var mask = Box(Screen, 200, 200, 50, 50);
        mask.Add<ClipMask>();
        var cut = Box(mask, 25, 0, 50, 50).Add<Image>();
        var beyond = Box(Screen, Display.Width + 20, 0, 200, 50).Add(new TextView { Text = "Beyond" });

        var frame = new UiFrame();
        frame.Build(1);
        var drawn = frame.Drawn.ToDictionary(each => each.Graphic);

        Assert.False(drawn.ContainsKey(hidden));
        Assert.Equal((0.5f, 1f), (drawn[faded].Alpha, drawn[whole].Alpha));
        Assert.Equal(0.5f, frame.Vertices[drawn[faded].Start].Color.A);
        // The image spans 225 to 275 and the mask ends at 250, which leaves a width of 25.
        Assert.Equal(new Rect(225, 200, 25, 50), frame.AreaOf(drawn[cut]));
        // Text beyond the edge is still listed, or the lookup would throw, but its area is empty.
        Assert.Equal(default, frame.AreaOf(drawn[beyond]));
    }
}
