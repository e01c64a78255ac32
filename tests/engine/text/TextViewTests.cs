/*
 * Checks how marked-up text is parsed, ordered, aligned and fitted, by putting a TextView on the
 * test canvas and reading the result back. Most tests go through Show and then look at PlainText
 * or at the glyphs and bounds of Block, without stepping a frame, so the layout must be up to date
 * whenever it is read. World text has no such view and is judged by the vertices that a UiFrame
 * builds for it.
 */
namespace Zephlings.Tests;

public class TextViewTests : UiTest
{
    /// <summary>
    /// A sprite that is found counts as the single character U+FFFC in the plain text. Tags nest,
    /// so the inner closing uppercase tag leaves the outer one in force and the d still becomes D.
    /// A tag with an unknown sprite, an unusable value or no end stays in the text letter for
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("a<uppercase>é<uppercase>c</uppercase>d</uppercase>e", "aÉCDe")]
    [InlineData("<color=#FF0000>5</color> <sprite=0><sprite name=\"coin\">", "5 \uFFFC\uFFFC")]
    [InlineData("<color=red>I <3 you</color>", "<color=red>I <3 you</color>")]
    [InlineData("<sprite=7><sprite name=\"none\"><size=9999%><", "<sprite=7><sprite name=\"none\"><size=9999%><")]
    public void Tags_are_obeyed_and_anything_else_is_printed(string text, string shown)
    {
        TextSprites.Add("coin", Sprite.FromSvg("Coin", () => """<svg viewBox="0 0 8 8"/>"""));

        Assert.Equal(shown, Show(text).PlainText);
    }

    [Theory]
    [InlineData("<size=400%>W")]
    [InlineData("<br><br><br>")]
    [InlineData("<color=#FF0000>x</color><lt>")]
    [InlineData("<sprite=0><uppercase>a<")]
    public void A_plain_text_inside_a_rich_one_is_shown_as_it_stands(string text)
    {
        TextSprites.Add("coin", Sprite.FromSvg("Coin", () => """<svg viewBox="0 0 8 8"/>"""));

        // The real sprite tag in front shows that markup still works around the plain part, and
        // gives the one U+FFFC expected.
        Assert.Equal("\uFFFC" + text, Show("<sprite name=\"coin\">" + TextView.Plain(text)).PlainText);
    }

    [Fact]
    public void World_text_is_centred_on_its_point_shrinks_with_distance_and_is_unseen_from_behind()
    {
        new SceneObject("Camera").Spawn().Add<Camera>();
        var sign = new SceneObject("Sign").Spawn();
        sign.Add(new WorldText { Text = "HOH", Size = 2 });
        var frame = new UiFrame();

        var near = Drawn(10);
        Assert.InRange(Vector2.Distance((near.Min + near.Max) / 2, Display.Size / 2), 0, near.Height / 5);
        // Twice the distance gives half the width; the tolerance is in screen units.
        Assert.Equal(near.Width / 2, Drawn(20).Width, tolerance: 3);
        Assert.False(Drawn(-10).HasArea());
        sign.SetActive(false);
        Assert.False(Drawn(10).HasArea());

        Rect Drawn(float distance)
        {
            sign.Position = Vector3.Forward * distance;
            frame.Build(1);
            // Aggregate throws on an empty list, so a frame without vertices is given one zero
            // point, whose rectangle has no area.
            var corners = frame.Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().ToList();
            return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    [Fact]
    public void Colours_nest()
    {
        var glyphs = Show("a<color=#FF0000>b<color=#0000FF>c</color>d</color>e").Block!.Glyphs;

        // A glyph outside every colour tag has null, and closing the blue tag brings back the red.
        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null], glyphs.Select(glyph => glyph.Color));
    }

    /// <summary>
    /// The expected strings hold the characters as they stand from left to right, without spaces,
    /// since those leave no glyph. In the first case the Arabic letters come out reversed while 12
    /// keeps its own order between them. An editor that reorders Arabic for display may show these
    /// strings differently from how they are stored.
    /// </summary>
    [Theory]
    [InlineData("سم 12 حل", "لح12مس")]
    [InlineData("ab سم حل cd", "abلحمسcd")]
    [InlineData("سم ab cd +5%", "abcd+5%مس")]
    [InlineData("3/10 سم!", "!مس3/10")]
    public void Mixed_directions_stand_in_reading_order(string text, string fromTheLeft)
    {
        // Index points into the source text, so several glyphs made from one character count once.
        var indexes = Show(text).Block!.Glyphs.Select(glyph => glyph.Index).Distinct();

        Assert.Equal(fromTheLeft, string.Concat(indexes.Select(index => text[index])));
    }

    /// <summary>
    /// The side is the share of the spare width that lies left of the text: 0 is the left edge, 1
    /// the right, 0.5 the middle. Left means the reading start, so it sends Arabic to the right
    /// edge, while Right is the right edge for both.
    /// </summary>
    [Theory]
    [InlineData("سم حل", Align.Left, 1)]
    [InlineData("سم حل", Align.TopLeft, 1)]
    [InlineData("ab cd", Align.Left, 0)]
    [InlineData("سم حل", Align.Right, 1)]
    [InlineData("ab cd", Align.Right, 1)]
    [InlineData("سم حل", Align.Center, 0.5f)]
    public void A_text_set_to_the_left_starts_where_its_language_reads_from(string text, Align alignment, float side)
    {
        var view = Show(text);
        view.Alignment = alignment;
        var (area, bounds) = (view.UiRect.ScreenRect, view.Block!.Bounds);

        // With over half the width spare, the two edges are too far apart to be confused within
        // the tolerance.
        Assert.True(bounds.Width < area.Width / 2);
        Assert.Equal(area.X + (area.Width - bounds.Width) * side, bounds.X, 0.5f);
    }

    /// <summary>
    /// Digits and tags do not decide the direction, so the first letter does, and a second
    /// paragraph has no say.
    /// </summary>
    [Theory]
    [InlineData("سم ab", true)]
    [InlineData("12 سم", true)]
    [InlineData("ab سم", false)]
    [InlineData("ab\nسم", false)]
    [InlineData("<color=#FF0000>سم</color>", true)]
    public void A_text_reads_from_the_right_when_its_first_paragraph_starts_in_arabic(string text, bool fromTheRight) =>
        Assert.Equal(fromTheRight, Show(text).ReadsRightToLeft);

    [Fact]
    public void Arabic_letters_join_even_across_a_change_of_colour()
    {
        var joined = Ids("سم");

        // A space keeps the letters apart and adds no glyph itself, so the ids differ only because
        // joined letters take other shapes.
        Assert.NotEqual(Ids("س م"), joined);
        Assert.Equal(joined, Ids("س<color=#FF0000>م</color>"));

        List<ushort> Ids(string text) => [.. Show(text).Block!.Glyphs.Select(glyph => glyph.Id)];
    }

    [Fact]
    public void Long_text_wraps_then_shrinks_and_only_then_overflows()
    {
        var view = Show("Six runners race over the broken bridge");
        Assert.True(view.Overflows);

        view.Wrap = true;
        // Wrapping alone is enough in the box of 300 by 200, so the size stays at 36.
        Assert.Equal((false, 36), (view.Overflows, view.ShownFontSize));

        // Setting a minimum size is what allows shrinking, and the flatter box now forces it.
        view.MinFontSize = 20;
        view.UiRect.SizeDelta = new Vector2(300, 60);
        Assert.False(view.Overflows);
        Assert.InRange(view.ShownFontSize, 20, 30);

        // Too narrow even at the minimum size, so the text spills out instead of shrinking
        // further.
        view.UiRect.SizeDelta = new Vector2(60, 60);
        Assert.True(view.Overflows);
    }

    private TextView Show(string text) => Box(Screen, 0, 0, 300, 200).Add(new TextView { Text = text });
}
