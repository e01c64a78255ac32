using trovix.localization;

namespace Zephlings.Content;

/// <summary>The privacy notice, and the passing word that something to pay with is short.</summary>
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

    private static AnimationClip InAndOut =>
        new AnimationClip(1.9f)
            .Scale(Toast, t => 0.6f + 0.4f * Ease.OutBack.Evaluate(Maths.InverseLerp(0, 0.12f, t)))
            .Move(Toast, t => Vector3.Up * 70 * Ease.InQuad.Evaluate(Maths.InverseLerp(0.8f, 1, t)))
            .Drive<CanvasGroup>(
                Toast,
                "alpha",
                (group, alpha) => group.Alpha = alpha,
                t => Maths.InverseLerp(1, 0.82f, t),
                rest: 1
            )
            .Call(1, nameof(PopupNotEnoughController.Hide));

    private static void BuildConsent(UiRect screen)
    {
        var panel = screen.Hidden().PopUp(LK.UI_Welcome, 1060, 660);
        panel.Icon(Icons.Shield, 150).At(Align.Top, 0, -84);
        panel.Paragraph(LK.UI_Privacy_Text_01, 40).Across(Align.Top, 116, -246, 70);
        panel.Paragraph(LK.UI_Privacy_Text_02, 32).Tinted(Palette.Pale).Across(Align.Top, 96, -368, 70);
        var buttons = panel.Row(32).Across(Align.Bottom, 112, 48);
        screen.Add(
            new PopupConsentController
            {
                ppButton = buttons.Button(LK.UI_Privacy, Palette.Blue).Sized(380, 112),
                okButton = buttons.Button(LK.UI_OK, Palette.Yellow).Sized(380, 112),
                ppLink = Links.Privacy,
            }
        );
    }

    private static void BuildNotEnough(UiRect screen)
    {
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
}
