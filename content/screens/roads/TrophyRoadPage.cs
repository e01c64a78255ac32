/*
 * Builds the trophy road scene: a scroller whose steps come from a template, a marker for the
 * player's trophies and a button to the scores. Build sizes the scroller from LeagueTable.Road,
 * has RoadKit lay the steps along it, and then gives the list and marker to a
 * TrophyRoadController. BuildStep puts all the looks of a step into one template, and
 * LeagueCaption adds the league's name to it.
 */
using trovix.localization;
using RoadStep = TrophyRoad.TrophyRoadStep;

namespace Zephlings.Content;

/// <summary>The trophy road: crests and prizes along one long line.</summary>
internal static class TrophyRoadPage
{
    private const float LeadIn = 200;

    private static TrophyRoadSegmentUI StepView =>
        RoadKit.Step<TrophyRoadSegmentUI, TrophyRoad, RoadStep>("Trophy road step", Palette.Yellow, BuildStep);

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Trophy road", SortOrders.Screen);
        screen.Backdrop(Palette.Blue);
        screen.Picture(null, "Ground").Tinted(Palette.Panel).Across(Align.Bottom, 226);
        var header = screen.Header(LK.UI_Trophy_Road);

        // Holding and Paved must get the same lead-in: one reserves it at both ends of the
        // content, the other starts the steps after it. Three steps, for example, make the content
        // two step widths plus 400 long.
        var road = screen.Scroller().Stretched(0, Kit.HeaderHeight, 0, 0).Holding(LeagueTable.Road.steps.Count, LeadIn);
        var steps = road.Paved<TrophyRoadStepsUI, TrophyRoadSegmentUI, RoadStep>(new(), StepView, LeadIn, y: -240);
        // The marker is a child of the steps' own parent, so it shares their origin and scrolls
        // along with them.
        var (marker, counter) = steps.itemsParent.Marker();
        screen.Add(
            new TrophyRoadController
            {
                close = header.Back,
                home = header.Home,
                leaderboard = screen.ScoresButton().At(Align.BottomRight, -Kit.Margin, Kit.Margin),
                scrollView = steps,
                trophyCountPosition = marker,
                trophyCountText = counter,
            }
        );
    }

    /// <summary>
    /// Supplies the looks of a step only. RoadKit.Step calls this while it makes the template, and
    /// afterwards sets segmentParent and progressSlider on the view returned here.
    /// </summary>
    private static TrophyRoadSegmentUI BuildStep(UiRect step)
    {
        var view = new TrophyRoadSegmentUI
        {
            rewardStandard = Reward(step, Palette.Common, 232, 350),
            rewardLarge = Reward(step, Palette.Purple, 250, 440),
        };
        (view.stepOff, view.stepOffTrophies) = step.Milestone(Palette.Raised, Icons.Trophy);
        (view.stepOn, view.stepOnTrophies) = step.Milestone(Palette.Orange, Icons.Trophy);

        // The league look is gathered under one object, its trophy plate included, which is why
        // the plate that Milestone returns is discarded below: switching the area switches the
        // plate with it.
        var league = view.stepLeague = step.Area("League");
        league.Rays(Color.White.WithAlpha(0.6f), 440).At(Align.Center, 0, 320);
        view.stepLeagueIcon = league.Icon(null, 250).At(Align.Center, 0, 320);
        view.stepLeagueText = league.Text("", 60).Sized(200, 70).At(Align.Center, 0, 100);
        var caption = league.Text("", 46).Sized(250, 60).At(Align.Center, 0, 160);
        league.Add(new LeagueCaption { step = view, caption = caption });
        (_, view.stepLeagueTrophies) = league.Milestone(Palette.Purple, Icons.Trophy);
        return view;
    }

    private static TrophyRoadRewardUI Reward(UiRect step, Color color, float width, float height)
    {
        var view = new TrophyRoadRewardUI();
        (var card, view.rewardIcon) = step.RewardCard(view, color, width, height);
        // OnAPost reads the card's height, so it has to come after RewardCard has sized it. It
        // puts the bottom edge at 100 whatever the height: the 350 card is centred at 275, the 440
        // one at 320.
        card.OnAPost();
        return view;
    }

    /// <summary>Names the league under its crest. The step's own view writes only the tier.</summary>
    private sealed class LeagueCaption : Component
    {
        public TrophyRoadSegmentUI step = null!;
        public TextView caption = null!;

        /// <summary>
        /// Looks the name up from the step's current model at every run instead of storing it, so
        /// the caption follows when the view is given another step.
        /// </summary>
        protected override void AfterFrame() => caption.Text = step.Model.League.DisplayName;
    }
}
