/*
 * Checks how SafeAreaOffset shifts an element by the display's insets and how SafeAreaAnchor
 * narrows an element's anchors to the safe area. The constructor sets an uneven safe area before
 * each test, so a mixed-up side shows as a wrong number.
 */
using fennorak.modules.safearea;

namespace Zephlings.Tests;

public class SafeAreaTests : PointerTest
{
    // Insets of 96 on the left, 192 on the right, 54 below and 108 above.
    public SafeAreaTests() => Display.SafeArea = new Rect(96, 54, 1632, 918);

    [Theory]
    [InlineData(SafeAreaOffset.OffsetX.Left, SafeAreaOffset.OffsetY.Bottom, 96, 54)]
    [InlineData(SafeAreaOffset.OffsetX.Right, SafeAreaOffset.OffsetY.Top, -192, -108)]
    [InlineData(SafeAreaOffset.OffsetX.None, SafeAreaOffset.OffsetY.None, 0, 0)]
    public void An_inset_is_added_once_on_top_of_wherever_others_move_the_element(
        SafeAreaOffset.OffsetX side,
        SafeAreaOffset.OffsetY end,
        float x,
        float y
    )
    {
        var (place, inset) = (new Vector2(10, 20), new Vector2(x, y));
        var box = new UiRect("Box") { AnchoredPosition = place };
        var offset = box.Add(new SafeAreaOffset { offsetX = side, offsetY = end });
        Area.AddChild(box);
        Assert.Equal(place + inset, box.AnchoredPosition);

        // Another mover shifts the element while the inset is applied. For left and bottom it goes
        // from (106, 74) to (116, 94), and disabling must leave (20, 40), not the position first
        // seen.
        box.AnchoredPosition += place;
        Host.Step();
        offset.Enabled = false;
        Assert.Equal(2 * place, box.AnchoredPosition);
        offset.Enabled = true;
        Assert.Equal(2 * place + inset, box.AnchoredPosition);
    }

    [Fact]
    public void An_anchor_pulls_in_its_chosen_sides_and_follows_a_change_that_an_offset_notices()
    {
        Area.Add(new SafeAreaAnchor { left = true, top = true });
        // The display is 1920 by 1080, so left is 96 / 1920 = 0.05 and top is (54 + 918) / 1080 =
        // 0.9. The unchosen sides keep 1 and 0.
        Assert.Equal((new Vector2(0.05f, 0), new Vector2(1, 0.9f)), (Area.AnchorMin, Area.AnchorMax));

        Display.SafeArea = Display.Area;
        // No frame is stepped before the assertion, so adding the offset is itself what makes the
        // anchor refresh.
        Area.AddChild(new UiRect("Box")).Add<SafeAreaOffset>();
        Assert.Equal((Vector2.Zero, Vector2.One), (Area.AnchorMin, Area.AnchorMax));
    }

    [Fact]
    public void An_object_without_a_rectangle_only_earns_a_warning()
    {
        var rock = new SceneObject("Rock").Spawn();
        rock.Add<SafeAreaAnchor>();
        rock.Add<SafeAreaOffset>();
        Host.Step();
        rock.SetActive(false);

        Assert.Contains(Warnings, line => line.Contains("NO RECT TRANSFORM FOUND ON Rock"));
        Assert.DoesNotContain(Host.Log, line => line.Severity == LogSeverity.Error);
    }
}
