/*
 * Defines three notices, each an asset whose prefab is a hidden screen template laid out by its
 * own Build method. The builder adds a controller to the screen, and the property then fetches it
 * with Require, so a builder that left it out would break its notice. Consent waits for a button,
 * while the other two are toasts that PassingBy brings in, takes away and ends by calling the
 * controller's Hide.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The privacy notice, and the passing words that something to pay with is short or that graphics went down.</summary>
internal static class Notices
{
    private const string Toast = "Toast";

    public static PopupConsent Consent =>
        Assets.Define<PopupConsent>(
            "Consent",
            popUp =>
                popUp.prefab = Kit.ScreenTemplate("Consent view", SortOrders.Alert, BuildConsent)
                    .Require<PopupConsentController>()
        );

    public static PopupNotEnough NotEnough =>
        Assets.Define<PopupNotEnough>(
            "Not enough",
            popUp =>
                popUp.prefab = Kit.ScreenTemplate("Not enough view", SortOrders.Notice, BuildNotEnough)
                    .Require<PopupNotEnoughController>()
        );

    public static GraphicsLoweredNotice GraphicsLowered =>
        Assets.Define<GraphicsLoweredNotice>(
            "Graphics lowered",
            notice =>
                notice.prefab = Kit.ScreenTemplate("Graphics lowered view", SortOrders.Notice, BuildGraphicsLowered)
                    .Require<GraphicsLoweredNoticeController>()
        );

    /// <summary>
    /// At 1.9 seconds the toast has popped in after about 0.23 and starts to rise at about 1.5.
    /// </summary>
    private static AnimationClip InAndOut => PassingBy(1.9f, nameof(PopupNotEnoughController.Hide));

    /// <summary>
    /// Times inside the clip run from 0 to 1, so the movement stretches with the given seconds. The
    /// toast grows from 0.6 to full size by 0.12, rises by 70 from 0.8 on, and fades from 0.82 to
    /// nothing at 1, being half gone at 0.91. Hide is called by name at the very end, after the
    /// fade. The clip finds its target by the name Toast and needs a CanvasGroup on it.
    /// </summary>
    private static AnimationClip PassingBy(float seconds, string hide) =>
        new AnimationClip(seconds)
            .Scale(Toast, t => 0.6f + 0.4f * Ease.OutBack.Evaluate(Maths.InverseLerp(0, 0.12f, t)))
            .Move(Toast, t => Vector3.Up * 70 * Ease.InQuad.Evaluate(Maths.InverseLerp(0.8f, 1, t)))
            .Drive<CanvasGroup>(
                Toast,
                "alpha",
                (group, alpha) => group.Alpha = alpha,
                t => Maths.InverseLerp(1, 0.82f, t),
                rest: 1
            )
            .Call(1, hide);

    private static void BuildConsent(UiRect screen)
    {
        // Low on the screen, so that the logo behind it is the first thing a new player sees.
        screen.Hidden().Blocker();
        var panel = screen.Panel().Sized(1640, 300).At(Align.Bottom, 0, Kit.Margin).Sliding(0, -200, 0.3f);
        panel.Ribbon(LK.UI_Welcome, Palette.Orange, 760, y: -8);
        panel.Icon(Icons.Shield, 150).At(Align.Left, 44, -16);
        // The words keep clear of both sides: the shield ends at 44 + 150 = 194 and the buttons
        // take 44 + 360 = 404 from the right. The height left, 300 - 72 - 36 = 192, is just what
        // the two paragraphs of 104 and 88 fill, so a taller one would overlap the other.
        var words = panel.Area("Words").Stretched(220, 72, 440, 36);
        words.Paragraph(LK.UI_Privacy_Text_01, 35).Across(Align.Top, 104);
        words.Paragraph(LK.UI_Privacy_Text_02, 30).Tinted(Palette.Pale).Across(Align.Bottom, 88);
        var buttons = panel.Column(16).Sized(360, 300).At(Align.Right, -44, 4);
        screen.Add(
            new PopupConsentController
            {
                okButton = buttons.Button(LK.UI_OK, Palette.Yellow, 56).Sized(360, 124),
                ppButton = buttons.Button(LK.UI_Privacy, Palette.Blue, 38).Sized(360, 88),
                ppLink = Links.Privacy,
            }
        );
    }

    private static void BuildNotEnough(UiRect screen)
    {
        // The screen itself is hidden, and the plate is the part that moves. Its name and its
        // CanvasGroup are what PassingBy animates, so neither can be dropped.
        var toast = screen
            .Hidden()
            .Sounding(Sounds.Refuse)
            .Plate(Palette.Red, 40)
            .Named(Toast)
            .Sized(820, 132)
            .With(new CanvasGroup());
        toast.Icon(Icons.Warning, 150).On(Align.Left, 30, 8).Tilted(10);
        screen.Add(
            new PopupNotEnoughController
            {
                key = LK.UI_Not_Enough,
                text = toast.Text("", 60).Stretched(120, 10, 40, 10),
                popupAnim = screen.Add(new ClipPlayer { Clip = InAndOut }),
            }
        );
    }

    /// <summary>High on the screen, out of a race's way, and long enough to be read.</summary>
    private static void BuildGraphicsLowered(UiRect screen)
    {
        var toast = screen
            .Hidden()
            .Plate(Palette.Blue, 40)
            .Named(Toast)
            .Sized(1160, 150)
            .At(Align.Top, 0, -190)
            .With(new CanvasGroup());
        toast.Icon(Icons.Quality, 110).On(Align.Left, 40, 0);
        toast.Paragraph(GameTexts.UI_Graphics_Lowered, 40).Stretched(170, 14, 40, 14);
        // Over 5 seconds the same clip pops in during the first 0.6 and begins to leave at 4, so
        // the words stand still for a little over 3 seconds.
        screen.Add(
            new GraphicsLoweredNoticeController
            {
                popupAnim = screen.Add(
                    new ClipPlayer { Clip = PassingBy(5, nameof(GraphicsLoweredNoticeController.Hide)) }
                ),
            }
        );
    }
}
