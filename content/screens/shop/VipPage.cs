/*
 * Registers the VIP screen and builds its scene. Install ties a VIPPopup, which carries the weekly
 * and monthly store products, to the scene that Build fills. Build puts decoration on the left and
 * a panel with two plan cards on the right, then gives the buttons and their captions to the
 * controller, which needs all of them to exist first.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The page that sells the VIP subscription.</summary>
internal static class VipPage
{
    private const string SceneName = "VIP";

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() =>
            Assets.Define<VIPPopup>(
                SceneName,
                screen =>
                {
                    // Must equal the name passed to Scenes.Register, since that name is the only
                    // link between the popup and Build.
                    screen.scene = SceneName;
                    (screen.weeklySubscription, screen.monthlySubscription) = (
                        StoreProducts.WeeklyVip,
                        StoreProducts.MonthlyVip
                    );
                }
            )
        );
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Overlay);
        screen.Backdrop(Palette.Purple);
        screen.Shine(1100, Palette.Yellow).On(Align.Center, -560, 40);
        screen.Mascot(Animal.Tiger, height: 520, yaw: 160).On(Align.Center, -560, -330);
        screen.Icon(Icons.Crown, 260).At(Align.Center, -560, 330).Tilted(-8).Bobbing(12);
        screen.Twinkles(700).On(Align.Center, -560, 40);

        var panel = screen.Panel().Sized(1040, 900).At(Align.Center, 340, -24).Popping();
        panel.Ribbon(LK.UI_VIP_Description, Palette.Orange, 860, y: -8);
        panel.Well().Across(Align.Top, 260, -92, 48).Paragraph(LK.UI_VIP_Contents, 48).Stretched(20);
        panel.Label(LK.UI_VIP_Android, 32).Tinted(Palette.Pale).Across(Align.Bottom, 48, 132, 48);

        // Cards 460 wide, centred at -242 and 242, leave a gap of 484 - 460 = 24 and margins of 48
        // in the panel's 1040.
        var weekly = Plan(panel, LK.UI_VIP_Duration_01, Palette.Blue, -242);
        var monthly = Plan(panel, LK.UI_VIP_Duration_02, Palette.Pink, 242);
        screen.Add(
            new VIPPopupController
            {
                closeButton = panel.CloseButton(),
                weeklyButton = weekly,
                weeklyPriceText = weekly.Caption(),
                monthlyButton = monthly,
                monthlyPriceText = monthly.Caption(),
                pp = Link(panel, LK.UI_Privacy, -190),
                ppUrl = Links.Privacy,
                tos = Link(panel, LK.UI_ToS, 190),
                tosUrl = Links.Terms,
            }
        );
    }

    private static Button Plan(Image panel, string periodKey, Color color, float x)
    {
        var card = panel.Card(color).Sized(460, 330).At(Align.Bottom, x, 196);
        card.Label(periodKey, 64).Across(Align.Top, 88, -22, 32);
        // VIPRewards must hold a line for gems: Find gives the default value when nothing matches,
        // and the "!" only quiets the compiler. The lookup ignores the period, so both cards show
        // the same quantity.
        var gift = Economy.VIPRewards.Find(line => line.item == Economy.Gems)!;
        card.Text($"+ {Economy.Gems.TmpIcon} {gift.quantity}", 44).Across(Align.Top, 60, -112, 32);
        return card.PriceButton(360, 112).At(Align.Bottom, 0, 36);
    }

    /// <summary>
    /// At 350 wide and 190 to either side, the two links stay 30 apart. Their top edge at 40 + 80 =
    /// 120 stays under the label that starts at 132.
    /// </summary>
    private static Button Link(Image panel, string key, float x) =>
        panel.Button(key, Palette.Blue, 32).Sized(350, 80).At(Align.Bottom, x, 40);
}
