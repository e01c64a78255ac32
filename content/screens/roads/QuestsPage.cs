/*
 * Builds the quests scene: a header and three equal panels, whose QuestUI views are handed to one
 * QuestsController. Slot gives its panel two faces in the same place, a running one with the
 * quest, its progress and the claim, and a waiting one with the time left and the ways to renew.
 * Both faces write their widgets into the same QuestUI, which is added to the panel once it is
 * filled.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The three quest slots, side by side.</summary>
internal static class QuestsPage
{
    private const float ButtonWidth = 440;

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Quests", SortOrders.Screen);
        screen.Backdrop(Palette.Teal);
        var header = screen.Header(LK.UI_Quests);
        screen.Add(
            new QuestsController
            {
                back = header.Back,
                home = header.Home,
                firstSlot = Slot(screen, 0),
                secondSlot = Slot(screen, 1),
                thirdSlot = Slot(screen, 2),
            }
        );
    }

    private static QuestUI Slot(UiRect screen, int index)
    {
        // Index 1 is the middle slot, so the offsets come out as -616, 0 and 616. With panels 580
        // wide that leaves a gap of 36 between neighbours. The Popping argument grows with the
        // index too: 0, 0.06, 0.12.
        var panel = screen.Panel().Sized(580, 840).At(Align.Center, (index - 1) * 616, -60).Popping(index * 0.06f);
        var slot = new QuestUI();
        BuildRunning(panel.Area("Running"), slot);
        BuildWaiting(panel.Area("Waiting"), slot);
        slot.notificationUI = panel.Badge(-20, -20);
        return panel.Owner.Add(slot);
    }

    private static void BuildRunning(UiRect face, QuestUI slot)
    {
        slot.activeMode = face;
        // The three emblems that follow are stacked on one spot, so they are alternatives. The
        // view gets the disc's object as well as its picture for all three, since hiding a picture
        // alone would leave its coloured disc behind.
        slot.backgroundOn = face.Rays(Palette.Yellow, 470).On(Align.Top, 0, -200).Owner;
        (slot.iconPowerGO, slot.iconPower) = Emblem(face, Palette.Purple);
        (slot.iconSpecialGO, slot.iconSpecial) = Emblem(face, Palette.Blue);
        (slot.iconRunnerGO, slot.iconRunner) = Emblem(face, Palette.Orange);
        slot.lockedIcon = face.Icon(Icons.Lock, 110).At(Align.Top, 120, -240);

        slot.descriptionText = face.Paragraph("", 46).Across(Align.Top, 190, -366, 36);
        slot.rewardText = face.Well(32).Sized(280, 88).At(Align.Bottom, 0, 184).Text("", 54).Stretched(12, 4, 12, 4);

        // The bar, the claim button and the locked description share the panel's foot: the bar and
        // the description both span 68 to 140 from the bottom, inside the button's 48 to 164. They
        // are meant to be shown one at a time, and the reward above starts at 184, clear of them.
        slot.progress = face.ProgressBar(Palette.Green, ButtonWidth + 40, 72).At(Align.Bottom, 0, 68);
        (slot.progressGO, slot.progressText) = (slot.progress.Owner, slot.progress.Owner.Text("", 44));
        slot.claim = AtTheFoot(face.Button(LK.UI_Claim, Palette.Green, 54)).Pulsing(0.04f);
        slot.lockedDescriptionParent = face.Label(LK.Quest_Exclusive, 40)
            .Tinted(Palette.Yellow)
            .Across(Align.Bottom, 72, 68, 36)
            .Owner;
    }

    private static void BuildWaiting(UiRect face, QuestUI slot)
    {
        slot.inactiveMode = face;
        // Emblem leaves its picture without a sprite for the view to fill. No field of the slot
        // refers to this one, so its sprite is set here.
        Emblem(face, Palette.Grey).Picture.Sprite = Icons.Quests;
        face.Label(LK.UI_New_Quest_Text, 44).Tinted(Palette.Pale).Across(Align.Top, 60, -384, 36);
        slot.timeToRenew = face.Text("", 68).Across(Align.Top, 90, -448, 36);
        slot.vipText = face.VipHint().Across(Align.Bottom, 44, 232, 36).Owner;
        face.Label(LK.UI_Ads_New_Quest, 38).Across(Align.Bottom, 52, 174, 36);

        // The three renewal buttons lie on top of one another at the foot, and the slot receives
        // the object of each beside the button so that they can be switched separately. They end
        // at 164, just below the label that starts at 174 and the VIP hint at 232.
        slot.renewWithAdButton = AtTheFoot(face.AdButton(LK.UI_Ads_Free));
        slot.renewWithGemsButton = AtTheFoot(face.PriceButton(ButtonWidth));
        slot.renewVIPButton = AtTheFoot(face.Button(LK.UI_Free, Palette.Green));
        slot.renewWithAdGO = slot.renewWithAdButton.Owner;
        (slot.renewWithGemsGO, slot.renewWithGemsText) = (
            slot.renewWithGemsButton.Owner,
            slot.renewWithGemsButton.Caption()
        );
        slot.renewVIPGO = slot.renewVIPButton.Owner;
    }

    private static (SceneObject Disc, Image Picture) Emblem(UiRect face, Color color)
    {
        var disc = face.Disc(color, 300).At(Align.Top, 0, -50);
        return (disc.Owner, disc.Icon(null, 210).At(Align.Center, 0, 8));
    }

    private static Button AtTheFoot(Button button) => button.Sized(ButtonWidth, 116).At(Align.Bottom, 0, 48);
}
