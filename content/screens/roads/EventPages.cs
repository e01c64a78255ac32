/*
 * Builds two scenes for the weekly event. BuildAnnouncement makes the pop-up with the event's
 * picture, text and time left. BuildRoad makes the page itself, with a side panel that describes
 * the event and a scroller that holds the road of rewards, whose steps come from StepView and
 * BuildStep. In both, the texts and pictures start empty and their fields are gathered in a
 * controller. On the road page that controller is created early, filled piece by piece and added
 * to the screen last.
 */
using trovix.localization;
using RoadStep = ZephlingsEvent.EventRoadStep;

namespace Zephlings.Content;

/// <summary>The week's event: its announcement, and its own page with the road of rewards.</summary>
internal static class EventPages
{
    /// <summary>
    /// Space before the first step, where the start disc, 130 wide, has its place. The scroller's
    /// size and the paving both use it and must agree, or the road would not fit its length.
    /// </summary>
    private const float LeadIn = 170;
    /// <summary>
    /// The road's frame and the scores button start at this plus two margins: one lies to the left
    /// of the side panel and one between the panel and them.
    /// </summary>
    private const float SideWidth = 580;

    /// <summary>
    /// RoadKit makes the step's template and calls BuildStep to fill it.
    /// </summary>
    private static EventRoadSegmentUI StepView =>
        RoadKit.Step<EventRoadSegmentUI, ZephlingsEvent, RoadStep>("Event step", Palette.Pink, BuildStep);

    public static void BuildAnnouncement(Scene scene)
    {
        var screen = scene.Screen("Event announcement", SortOrders.Overlay);
        screen.Backdrop(Palette.Pink);
        screen.ConfettiRain();
        var panel = screen.Panel().Sized(1320, 720).At(Align.Center, 0, -20).Popping();
        panel.Ribbon(LK.UI_Weekly_Event, Palette.Orange, 760, y: -8);

        // The card ends at 56 + 480 = 536, so starting the words at 580 leaves 44 between them.
        var words = panel.Area("Words").Stretched(580, 100, 56, 56);
        screen.Add(
            new EventPopupController
            {
                icon = panel.Card(Palette.Purple).Sized(480, 560).At(Align.Left, 56, -24).Showpiece(340, 0),
                title = words.Text("", 76).Tinted(Palette.Yellow).Across(Align.Top, 100),
                description = words.Paragraph("", 42).Across(Align.Top, 220, -112),
                remainingTime = words.Countdown(Align.Bottom, 0, 148),
                detailsButton = words.Button(LK.UI_Details, Palette.Yellow, 54).Sized(440, 120).At(Align.Bottom),
                closeButton = panel.CloseButton(),
            }
        );
    }

    public static void BuildRoad(Scene scene)
    {
        var screen = scene.Screen("Event", SortOrders.Screen);
        screen.Backdrop(Palette.Pink);
        var header = screen.Header(LK.UI_Weekly_Event);
        var view = new EventScreenController { closeButton = header.Back, homeButton = header.Home };
        BuildSide(screen.Panel().Sized(SideWidth, 880).At(Align.BottomLeft, Kit.Margin, Kit.Margin), view);

        var frame = screen.Panel().Stretched(SideWidth + 2 * Kit.Margin, 168, Kit.Margin, 180);
        // The scroller is sized for the longest event in the rotation, so that the road of any of
        // them fits. Max throws on an empty list, so the rotation needs at least one event.
        var longest = EventCalendar.Rotation.events.Max(each => each.steps.Count);
        var road = frame.Scroller().Stretched(10, 10, 10, 16).Holding(longest, LeadIn);
        // Must come before the marker and the start disc, which are both placed in the itemsParent
        // of the road it returns.
        view.roadStepsUI = road.Paved<EventRoadStepsUI, EventRoadSegmentUI, RoadStep>(new(), StepView, LeadIn, y: -185);
        (view.pointCounterPosition, view.pointCounterText) = view.roadStepsUI.itemsParent.Marker(below: 100);

        // The disc belongs to the road's items rather than to the frame, so it keeps its place
        // beside the first step.
        var start = view.roadStepsUI.itemsParent.Disc(Palette.Pink, 130).On(Align.Left).Named("Start");
        (view.firstPointParent, view.firstPointIcon) = (start.Owner, start.Icon(null, 92).At(Align.Center, 0, 4));

        view.leaderboardButton = screen.ScoresButton().At(Align.BottomLeft, SideWidth + 2 * Kit.Margin, 40);
        view.playButton = screen
            .Button(LK.UI_Run, Palette.Yellow, 72)
            .Sized(520, 128)
            .At(Align.BottomRight, -Kit.Margin, Kit.Margin);
        // Added only when its fields have been filled, so the controller never joins the screen
        // half set up.
        screen.Add(view);
    }

    /// <summary>
    /// Fills the controller's event fields from the top down. The card ends at 432, the title runs
    /// from 448 to 532 and the description from 536 to 756, so making one taller means moving those
    /// below it.
    /// </summary>
    private static void BuildSide(Image panel, EventScreenController view)
    {
        view.eventIcon = panel.Card(Palette.Purple).Across(Align.Top, 400, -32, 32).Showpiece(290, 4);
        view.eventTitle = panel.Text("", 62).Tinted(Palette.Yellow).Across(Align.Top, 84, -448, 32);
        view.eventDescription = panel.Paragraph("", 38).Across(Align.Top, 220, -536, 36);
        view.remainingTimeText = panel.Countdown(Align.Bottom, 0, 48);
    }

    /// <summary>
    /// Every step is given both a standard and a large card, and both an off and an on milestone.
    /// The controller holds each pair, so one template serves all steps.
    /// </summary>
    private static EventRoadSegmentUI BuildStep(UiRect step)
    {
        // The two reward views are created here because RewardCard is handed them below, and their
        // icon fields are then set from what it returns.
        var view = new EventRoadSegmentUI { rewardStandard = new(), rewardLarge = new() };
        (var standard, view.rewardStandard.rewardIcon) = step.RewardCard(view.rewardStandard, Palette.Blue, 236, 320);
        (var large, view.rewardLarge.bigRewardIcon) = step.RewardCard(view.rewardLarge, Palette.Purple, 250, 390);
        standard.OnAPost();
        large.OnAPost();
        (view.stepOff, view.stepOffPoints) = step.Milestone(Palette.Raised, Icons.Ticket);
        (view.stepOn, view.stepOnPoints) = step.Milestone(Palette.Pink, Icons.Ticket);
        return view;
    }
}
