/*
 * Lays out the race overlay and hands its pieces to RaceUIController. Build adds the controller
 * first, then fills its fields, partly itself and partly through AddProgress and AddPosition. The
 * order of the calls matters twice: pieces added later are drawn over earlier ones, and
 * RaceArtReady comes last because it takes its references from fields that the other steps have
 * set. Name tags and progress markers are made as templates, not placed on the screen here.
 */
namespace Zephlings.Content;

/// <summary>The race's overlay: position top left, progress along the top, and the runners' names.</summary>
internal static class RaceHud
{
    public static RaceUI Screen =>
        Assets.Define<RaceUI>(
            "Race overlay",
            hud =>
            {
                hud.prefab = Kit.ScreenTemplate("Race overlay", SortOrders.Hud, Build).Require<RaceUIController>();
                hud.testCamTemplate = RaceCamera.Template;
                hud.testDeck.powerUps = [PowerUpCatalog.MudBall, PowerUpCatalog.Missile, PowerUpCatalog.Bomb];
            }
        );

    private static void Build(UiRect screen)
    {
        // The panels load hidden, and show when the race starts.
        var hud = screen.With(new KeptReady()).Add<RaceUIController>();
        var nameTag = Kit.Template("Name tag", BuildNameTag).Require<RaceUIPlayerName>();
        // First, so that the bar, the position and the feed are drawn over the names; the stick and buttons lie
        // above the whole overlay.
        hud.playerNamesPanel = screen.Area("Names").With(new RaceUIPlayerNames { playerNameTemplate = nameTag });
        hud.targetUIs = PowerUpHud.Aim(screen);
        hud.feedUI = PowerUpHud.Feed(screen);
        (hud.hitUI, var hitCall) = PowerUpHud.HitMarker(screen);
        // This call sets progressSlider and the next one sets the two position texts. The
        // RaceArtReady initializer reads all three at once, so moving either call below it would
        // hand over empty references.
        AddProgress(screen, hud);
        AddPosition(screen, hud);
        screen.Add(
            new RaceArtReady
            {
                positionText = hud.positionText,
                positionExposant = hud.positionExposant,
                feed = hud.feedUI.Require<PowerUpFeedUI>(),
                progress = hud.progressSlider,
                hit = hud.hitUI.Require<PowerUpHitMarker>(),
                hitCall = hitCall,
            }
        );
    }

    private static void AddProgress(UiRect screen, RaceUIController hud)
    {
        var panel = screen.Area("Progression").Sized(980, 100).At(Align.Top, 0, -Kit.Margin).Sliding(0, 120);
        hud.progressionUI = panel;
        hud.progressSlider = panel.ProgressBar(Palette.Yellow, 980, 36);
        panel.Icon(Icons.Flag, 92).On(Align.Right, 36, 16);
        // The inset of 18 is half the bar's height of 36, so the markers get 980 - 36 = 944 units,
        // between the middles of the bar's ends. Added after the bar and the flag, they are drawn
        // over both.
        hud.rect = panel.Area("Markers").Stretched(18, 0, 18, 0);
        hud.playerPoint = Marker("Human marker", Palette.Yellow, 96, marked: true);
        hud.aiPoint = Marker("Opponent marker", Palette.Raised, 66, marked: false);
    }

    /// <summary>
    /// The head starts without a picture, and PlayerPoint holds the icon that is to receive one.
    /// The icon is slightly smaller than its disc, about 94 on a disc of 96, and sits 4 higher, so
    /// the disc's colour shows mainly below it.
    /// </summary>
    private static PlayerPoint Marker(string name, Color color, float size, bool marked) =>
        Kit.Template(
                name,
                marker =>
                {
                    marker.Sized(size, size).Disc(color, size);
                    marker.Add(new PlayerPoint { headImage = marker.Icon(null, size * 0.98f).At(Align.Center, 0, 4) });

                    // The player's own head is the one with an arrow under it.
                    if (marked)
                        marker.Icon(Artwork.Pointer, 34).Tinted(Palette.Yellow).At(Align.Bottom, 0, -30).Tilted(180);
                }
            )
            .Require<PlayerPoint>();

    private static void AddPosition(UiRect screen, RaceUIController hud)
    {
        var corner = screen.Area("Position").Sized(250, 170).At(Align.TopLeft, Kit.Margin, -Kit.Margin);
        var panel = corner.Panel();
        // Lets touches and clicks pass through the panel, which only displays the position.
        panel.PointerTarget = false;
        hud.positionUI = corner;
        hud.positionPanel = panel.UiRect;

        // A row, because some languages have no suffix.
        var row = panel.Row(6);
        // Both texts start at width 0 and are fitted to their content, so "10" takes more of the
        // row than "1" and pushes the suffix along. The suffix is aligned to the top to stand
        // raised beside the number.
        hud.positionText = row.Text("", 150).Tinted(Palette.Yellow).Sized(0, 240).Fitted();
        hud.positionExposant = row.Text("", 62).Aligned(Align.Top).Sized(0, 140).Fitted();
    }

    /// <summary>
    /// The tag has no size, so it acts as a point from which the name and the arrow are placed
    /// upwards. Both are its children, so the one CanvasGroup fades them together.
    /// </summary>
    private static void BuildNameTag(UiRect tag) =>
        tag.Sized(0, 0)
            .Add(
                new RaceUIPlayerName
                {
                    group = tag.Add<CanvasGroup>(),
                    playerName = tag.Text("", 30).Sized(420, 48).At(Align.Bottom, 0, 24),
                    arrowImage = tag.Icon(Artwork.Pointer, 34).Tinted(Palette.Yellow).At(Align.Bottom, 0, -4),
                    heightAdjust = -0.15f,
                    closefadeOutStart = 3,
                    closefadeOutEnd = 4.5f,
                }
            );
}
