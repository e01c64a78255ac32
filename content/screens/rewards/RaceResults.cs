/*
 * Builds the results screen: the runner on a block at the left, and a panel with the place and its
 * rewards at the right. Build makes a hidden group for each place in PlaceColors, then a stage for
 * the runner at the same point, and passes both to the controller with the reward line template
 * and the wells that hold the lines. Place adds sound, rays and confetti according to the rank,
 * and Block models the podium. The runner and the block are separate stages, so their position and
 * tilt have to agree.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The runner on a block in the colour of its place, and beside it what that place has earned.</summary>
internal static class RaceResults
{
    private const string SceneName = "Race results";
    /// <summary>
    /// Three wells of 136 with gaps of 20 take 448 of the 466 left in the column. A fourth would
    /// need 604 and a taller panel.
    /// </summary>
    private const int RewardLines = 3;

    // Where the runner's feet are, from the middle of the screen.
    private const float FeetX = -440;
    /// <summary>
    /// The runner's stage, the block, the number and the rays are all placed from this point.
    /// </summary>
    private const float FeetY = -210;

    /// <summary>
    /// Entry 0 is first place. The length also sets how many place groups are built, so a seventh
    /// place needs a seventh entry. The last three share a colour.
    /// </summary>
    private static readonly string[] PlaceColors = ["#FFC928", "#AEBFE2", "#E8924A", "#5C74E0", "#5C74E0", "#5C74E0"];

    /// <summary>
    /// The runner starts out as the first of the bunny's skins, so the screen has a character
    /// before another is set.
    /// </summary>
    private static RaceResultsScreen Screen =>
        Assets.Define<RaceResultsScreen>(
            SceneName,
            screen => (screen.scene, screen.character) = (SceneName, Skins.Of(Animal.Bunny)[0])
        );

    /// <summary>
    /// Its text is left empty here. The template fills whatever it is put in, so the wells in Build
    /// decide its size.
    /// </summary>
    private static TextView Line =>
        Kit.Template(
                "Result line",
                line =>
                    line.Stretched()
                        .Add(
                            new TextView
                            {
                                FontSize = 76,
                                Outline = 0.08f,
                                Shadow = 0.06f,
                                OutlineColor = Palette.Outline,
                            }
                        )
            )
            .Require<TextView>();

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Screen);
        var background = screen.Backdrop(Palette.Blue);
        screen.Picture(Artwork.Chequers).Across(Align.Bottom, 64);
        // The array is in order of place, so first place is at index 0, and the controller
        // receives it in that order.
        var places = PlaceColors.Select((color, index) => Place(screen, index + 1, Color.Hex(color))).ToArray();
        // Both stages keep the default pitch of 10, so that the runner and the top of the block
        // are seen at the same angle. Only the runner is turned, by 165.
        var (view, stand) = screen.Stage(285, yaw: 165);
        view.On(Align.Center, FeetX, FeetY);

        var panel = screen.Panel().Sized(760, 610).On(Align.Center, 430, 70).Sliding(300, 0);
        var lines = panel.Column(20, Align.Top).Stretched(0, 104, 0, 40);
        screen.Add(
            new RaceResultsController
            {
                uiController = RunnerAnimators.Menu,
                characterParent = stand,
                continueButton = screen
                    .Button(LK.Menu_Continue, Palette.Yellow, 60)
                    .Sized(520, 136)
                    .On(Align.Center, 430, -350)
                    .Popping(0.6f),
                rankText = panel.Ribbon("", Palette.Orange, 860, y: -8),
                raceRewardTemplate = Line,
                raceRewardParents =
                [
                    .. RewardLines.Iterate().Select(i => lines.Well().Sized(620, 136).Popping(0.3f + 0.18f * i).UiRect),
                ],
                rankFeedbacks = places,
                background = background,
                backgroundDefault = Shapes.Backdrop(Palette.Blue),
                backgroundEvent = Shapes.Backdrop(Palette.Purple),
            }
        );
    }

    /// <summary>The better the place, the more fuss.</summary>
    private static SceneObject Place(UiRect screen, int place, Color color)
    {
        // Hidden at first, so the sound, which plays on being enabled, is heard only for a place
        // that is shown.
        var feedback = screen.Area($"Place {place}").Hidden();
        // First place gets sound, rays and confetti, second and third get sound and rays, and the
        // rest have just the block and its number.
        if (place <= 3)
            feedback.Sounding(Sounds.Reward).Shine(1300, color.Lighter(0.6f)).On(Align.Center, FeetX, FeetY + 240);
        if (place == 1)
            feedback.ConfettiRain();

        // The block has its own scale, 200 to the metre against the runner's 285. The mesh is
        // named by place because the colour is painted into it, which lets one material serve
        // every block.
        var (view, stand) = feedback.Stage(200, yaw: 0);
        view.On(Align.Center, FeetX, FeetY);
        stand.AddModel(
            "Block",
            Mesh.Define($"Podium {place}", m => Block(m, color)),
            Assets.Once("Podium paint", () => Material.Toon())
        );
        feedback.Text($"{place}", 150).Sized(200, 190).On(Align.Center, FeetX, FeetY - 160);
        return feedback;
    }

    /// <summary>
    /// The origin is the top of the block, where the feet go, so each part lies below zero.
    /// </summary>
    private static void Block(MeshBuilder m, Color color)
    {
        // The lip is 0.2 high and centred at -0.1, so its top is at exactly 0. Moving it would
        // make the runner float or sink.
        m.Paint(color.Lighter(0.3f)).Cylinder(1.4f, 0.2f, 0.07f, 32).Glossy().At(0, -0.1f, 0);
        // The drum runs from -0.15 to -1.05 and reaches into the lip and the base, so that no gap
        // shows between them.
        m.Cylinder(1.26f, 0.9f, 0, 32).Graded(color.Darker(0.15f), color).At(0, -0.6f, 0);
        m.Paint(color.Lighter(0.15f)).Cylinder(1.48f, 0.22f, 0.07f, 32).Glossy().At(0, -1.12f, 0);
        // The star stands at 1.27, just outside the drum's radius of 1.26. It is turned aside and
        // mirrored, which leaves the front free for the number.
        m.Paint(Color.White)
            .Extrude(Outlines.Star(0.22f, 0.11f), 0.08f, 0.02f)
            .At(0, -0.6f, -1.27f)
            .Turned(0, 36, 0)
            .Mirrored();
    }
}
