/*
 * Registers the matchmaking scene and defines the GameSearch screen that opens it by the same
 * name. Build lays out the backdrop, a waiting sign and the content, then gives the controller two
 * rows and two templates: BuildCard makes a podium with a name plate, BuildRunner the place for a
 * 3D runner. The two line up only because both use the same slot size, the same row layout and
 * Feet.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>Six podiums, on which the runners appear as they are found.</summary>
internal static class Matchmaking
{
    private const string SceneName = "Matchmaking";
    /// <summary>
    /// Six slots of 292 with five gaps of 14 make a row 1822 wide, so a wider slot soon runs out of
    /// screen.
    /// </summary>
    private const float SlotWidth = 292;
    private const float SlotHeight = 640;

    /// <summary>How far above the bottom of a slot its runner stands.</summary>
    private const float Feet = 232;

    private static GameSearch Screen =>
        Assets.Define<GameSearch>(
            SceneName,
            search =>
            {
                search.scene = SceneName;
                search.raceMixer = Mixer.Race;
                (search.playerMinWaitTime, search.playerMaxWaitTime) = (0.25f, 0.7f);
                (search.startDelay, search.endDelay) = (0.6f, 1.4f);
            }
        );

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Overlay);
        var background = screen.Backdrop(Palette.Blue);

        // Between the search and the start, while the race's world is lit and its first pictures are made.
        var waiting = screen.Plate(Palette.Panel, 36).Sized(400, 80).On(Align.Center);
        waiting.Icon(Icons.Paw, 54).On(Align.Left, 52).Spinning(-200);
        waiting.Label(LK.UI_loading, 42).Stretched(92, 6, 28, 6);
        // The title and both rows go under this area, while the waiting sign stays outside it, so
        // the controller can show either one without the other.
        var content = screen.Area("Content");
        content.Picture(Artwork.Chequers).Across(Align.Bottom, 64);
        var title = content.Area("Title").Sliding(0, 120);
        title.Ribbon(LK.Game_Search_Searching, Palette.Orange, 1040, y: -130);

        // Called twice, once for the cards and once for the runners. Each call makes a new row
        // with the same measurements, which is what puts a runner over its own podium.
        UiRect Slots() => content.Row(14).Across(Align.Center, SlotHeight, -70).Sliding(0, -80);
        screen.Add(
            new GameSearchController
            {
                background = background,
                backgroundDefault = Shapes.Backdrop(Palette.Blue),
                backgroundEvent = Shapes.Backdrop(Palette.Purple),
                contentParent = content,
                waitingSign = waiting.Owner,
                playerUIsParent = Slots(),
                playerUITemplate = Kit.Template("Search card", BuildCard).Require<GameSearchPlayerUI>(),
                characterUIsParent = Slots(),
                characterUITemplate = Kit.Template("Search runner", BuildRunner).Require<GameSearchCharacterUI>(),
            }
        );
    }

    private static void BuildCard(UiRect slot)
    {
        slot.Sized(SlotWidth, SlotHeight);
        slot.Halo(Color.White.WithAlpha(0.55f), 440).On(Align.Bottom, 0, Feet + 150);
        // The podium is centred at 232 - 18 = 214 and so reaches from 156 to 272. That clears the
        // name plate, which is 144 high, and lets the runner's feet land on the top of the podium,
        // not on its edge.
        slot.Picture(Artwork.Podium).Sized(270, 116).On(Align.Bottom, 0, Feet - 18);
        var plate = slot.Panel().Across(Align.Bottom, 144);

        // What shows while a slot is empty is kept in one area, so the controller can take it away
        // through searchUI alone.
        var searching = slot.Area("Searching");
        searching.Icon(Artwork.Stranger, 290).At(Align.Bottom, 0, Feet - 10).Bobbing();
        searching.Icon(Icons.Renew, 68).On(Align.Bottom, 0, 76).Spinning(-240);

        // The trophies reach 22 + 50 = 72 up the plate and the name comes down to 144 - 12 - 56 =
        // 76, which leaves 4 between them.
        var trophies = plate.Well().Across(Align.Bottom, 50, 22, 44).Popping();
        slot.Add(
            new GameSearchPlayerUI
            {
                searchUI = searching,
                playerName = plate.Text("", 38).Across(Align.Top, 56, -12, 14).Popping(),
                trophiesParent = trophies.Owner,
                trophiesCount = trophies.Text("", 34).Tinted(Palette.Yellow),
            }
        );
    }

    private static void BuildRunner(UiRect slot)
    {
        // The view has no size of its own, so its position is a single point at Feet, from which
        // the model stands up.
        var view = slot.Sized(SlotWidth, SlotHeight).Area("View").Sized(0, 0).On(Align.Bottom, 0, Feet);
        var stand = view.With(new ModelView()).AddChild("Stand");
        // The size on screen is set here, because the runner below has to keep its scale of 100.
        // Together they give 185; on the runner alone, the arrival's 12 would be a swell of about
        // 6 percent instead of 12.
        stand.LocalScale = new Vector3(1.85f);
        stand.LocalEulerAngles = new Vector3(8, 168, 0);

        // The arrival swells this by a fixed 12, which looks right at a scale of 100.
        var runner = stand.AddChild("Runner");
        runner.LocalScale = new Vector3(100);
        slot.Add(
            new GameSearchCharacterUI
            {
                playerParent = runner,
                lobbyController = RunnerAnimators.Menu,
                appearSound = Sounds.OpponentFound,
            }
        );
    }
}
