/*
 * Builds the parts of the race overlay that concern power-ups and returns them for the caller to
 * place and drive. Warnings and Aim both take their reticles from Reticles, one for each rival,
 * but Warnings makes a screen of its own under the runner while Aim adds an area to an existing
 * one. Feed uses BuildNotice as the template for its items, and a notice is put together from
 * Runner and Heads.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>What the race's overlay shows of power-ups: the feed, the hit marker and the reticles.</summary>
internal static class PowerUpHud
{
    private const int Rivals = 5;
    private const float ColumnWidth = 220;

    /// <summary>A reticle that lands on a runner punches out to twice its size.</summary>
    private const float ReticlePunch = 2;

    /// <summary>Warns of power-ups aimed at the runner whose object it hangs under.</summary>
    public static PowerUpTargetedUI Warnings(SceneObject runner)
    {
        // One step below the HUD's sort order, so the warnings are drawn beneath it.
        var screen = runner.Screen("Warnings", SortOrders.Hud - 1).With(new KeptReady { Enlarged = ReticlePunch });
        return screen.Add(new PowerUpTargetedUI { targetImages = Reticles(screen, Palette.Red) });
    }

    public static PowerUpTargetUIs Aim(UiRect screen)
    {
        var area = screen.Area("Aim").With(new KeptReady { Enlarged = ReticlePunch });
        return area.Add(new PowerUpTargetUIs { targetImages = Reticles(area, Palette.Yellow) });
    }

    public static UiRect Feed(UiRect screen) =>
        screen
            .Area("Feed")
            .Sized(560, 136)
            .At(Align.TopRight, -Kit.Margin, -190)
            .With(
                new PowerUpFeedUI { itemTemplate = Kit.Template("Notice", BuildNotice).Require<PowerUpFeedItemUI>() }
            );

    /// <summary>The burst that shows who hit the human, and the call over it.</summary>
    public static (UiRect Marker, TextView Call) HitMarker(UiRect screen)
    {
        var marker = screen
            .Picture(Artwork.Burst, "Hit")
            .Tinted(Palette.Red)
            .Sized(290, 250)
            .On(Align.TopLeft, 170, -360);
        marker.Owner.Add(new PowerUpHitMarker { headIcon = marker.Icon(null, 150).At(Align.Center, 0, 8) });
        // The call is a child of the burst and so moves with it, but it is returned as well so
        // that the caller can reach its text.
        var call = marker.Label(LK.Power_Up_Hit, 48).Sized(300, 70).On(Align.Bottom, 0, 30).Tilted(5);
        return (marker.UiRect, call);
    }

    /// <summary>
    /// The spread fills the list at once, so all five reticles exist before the component that
    /// receives them is added.
    /// </summary>
    private static List<PowerUpTargetUI> Reticles(UiRect canvas, Color color) =>
        [.. Enumerable.Range(0, Rivals).Select(_ => Reticle(canvas, color))];

    private static PowerUpTargetUI Reticle(UiRect canvas, Color color)
    {
        var reticle = canvas.Area("Reticle").Sized(230, 230);
        // Only this inner area is hidden. The component sits on the outer one, so it stays active
        // and can bring the image back. The picture spins one level further down, which keeps its
        // turning out of imageTransform.
        var image = reticle.Area("Image").Hidden();
        image.Picture(Artwork.Reticle).Tinted(color).Spinning(-90);
        return reticle.Add(
            new PowerUpTargetUI
            {
                canvas = canvas,
                imageTransform = image,
                distanceScaleFactor = 9,
                minScale = 0.3f,
            }
        );
    }

    private static void BuildNotice(UiRect root)
    {
        root.Stretched().Plate(Palette.Panel);
        // The right side holds either one named target or a group of heads in the same place, so
        // the parent of each is kept for switching between them. The caster's column on the left
        // has no alternative, and its parent is discarded.
        var notice = root.Add(new PowerUpFeedItemUI { humanPlayerColor = Palette.Yellow });
        (_, notice.casterIcon, notice.casterName) = Runner(root, Align.Left);
        (notice.targetParent, notice.targetIcon, notice.targetName) = Runner(root, Align.Right);
        root.Icon(Icons.Arrow, 40).At(Align.Center, 80, 20);
        notice.powerUpIcon = root.Disc(Palette.Blue, 104).At(Align.Center, 0, 8).Icon(null, 80);
        (notice.twoTargetsParent, notice.twoTargetIcons) = Heads(root, 2);
        (notice.threeTargetsParent, notice.threeTargetsIcons) = Heads(root, 3);
        (notice.fourTargetsParent, notice.fourTargetsIcons) = Heads(root, 4);
        (notice.fiveTargetsParent, notice.fiveTargetsIcons) = Heads(root, 5);
    }

    private static (UiRect Column, Image Head, TextView Name) Runner(UiRect notice, Align side)
    {
        var column = notice.Area("Runner").Sized(ColumnWidth + 24, 136).At(side);
        return (column, column.Icon(null, 92).At(Align.Top, 0, -4), column.Text("", 26).Across(Align.Bottom, 42, 6));
    }

    /// <summary>Two heads stand side by side; more are shared between two centred rows.</summary>
    private static (UiRect Group, Image[] Heads) Heads(UiRect notice, int count)
    {
        var group = notice.Area("Heads").Sized(164, 136).At(Align.Right, -16);
        if (count == 2)
            return (group, [.. Row(2, size: 80, y: 12)]);
        // The upper row gets the odd head: three split as 2 and 1, five as 3 and 2. Three heads of
        // 54 take 162 of the group's 164. In the array the upper row comes first.
        return (group, [.. Row(count - count / 2, size: 54, y: 28), .. Row(count / 2, size: 54, y: -26)]);

        // Heads are spread evenly around the middle: three of 54 stand at -54, 0 and 54, two of 80
        // at -40 and 40. Dividing by 2f matters, since whole-number division would put a pair at 0
        // and 80.
        IEnumerable<Image> Row(int heads, float size, float y) =>
            Enumerable
                .Range(0, heads)
                .Select(i => group.Icon(null, size).At(Align.Center, (i - (heads - 1) / 2f) * size, y));
    }
}
