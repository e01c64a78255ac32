/*
 * Builds the premium pass scene: a screen at the Overlay order with a central panel that sells the
 * pass and an outfit stand on either side of it. Build creates the stands before the panel, fills
 * the panel, and only then adds a PopupPassController that receives the finished buttons, texts
 * and stands.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The page that sells the premium track, between the season's two outfits.</summary>
internal static class PremiumPassPage
{
    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Premium pass", SortOrders.Overlay);
        screen.Backdrop(Palette.Purple);
        // The two stands mirror each other: they sit 660 left and right of the centre, and their
        // yaws of 160 and 200 are 20 to either side of 180. Change one number and its partner has
        // to follow.
        var (first, second) = (Stand(screen, -660, yaw: 160), Stand(screen, 660, yaw: 200));

        var panel = screen.Panel().Sized(800, 860).At(Align.Center, 0, -24).Popping();
        panel.Ribbon(LK.UI_Trovixpass, Palette.Orange, 680, y: -8);
        panel.Showpiece(240, 210, Icons.Pass);
        panel.Paragraph(LK.UI_Trovixpass_Unlock, 44).Across(Align.Center, 120, 10, 48);

        var prizes = panel.Well().Across(Align.Bottom, 120, 246, 48).Row(28);
        foreach (var icon in new[] { Icons.Outfit, Icons.GoldCrate, Icons.GemPile, Icons.CoinSack, Icons.Cards })
            prizes.Icon(icon, 100);

        var buy = panel.PriceButton(420, 116).At(Align.Bottom, 0, 44);
        screen.Add(
            new PopupPassController
            {
                buyButton = buy,
                priceText = buy.Caption(),
                closeButton = panel.CloseButton(),
                timeRemainingText = panel.Countdown(Align.Bottom, 0, 174),
                firstCharacter = first,
                secondCharacter = second,
                lobbyAnimator = RunnerAnimators.Menu,
            }
        );
    }

    private static SceneObject Stand(UiRect screen, float x, float yaw)
    {
        screen.Shine(860).On(Align.Center, x, 0);
        screen
            .Picture(Shapes.Circle, "Shadow")
            .Tinted(Palette.Outline.WithAlpha(0.3f))
            .Sized(340, 70)
            .At(Align.Center, x, -296);
        // Stage gives back two things: the view is placed here, its -290 close to the shadow's
        // -296 so that the two line up, while the stand goes to the controller as a character's
        // place.
        var (view, stand) = screen.Stage(unitsPerMetre: 320, yaw);
        view.On(Align.Center, x, -290);
        return stand;
    }
}
