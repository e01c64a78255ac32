using fennorak.modules.economy;
using fennorak.modules.uicomponents;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>
/// What the three roads are built from. A step's middle is its place on the road, and its stretch leads right.
/// </summary>
internal static class RoadKit
{
    private const float StepWidth = RoadViews.StepWidth;

    /// <summary>A template for one step, with the stretch of road that leads on from it.</summary>
    public static V Step<V, Road, TStep>(string name, Color color, Func<UiRect, V> build)
        where V : RoadStepUI<Road, TStep>
        where Road : RewardRoad<Road, TStep>
        where TStep : RewardRoadStep<Road, TStep>, new() =>
        Kit.Template(
                name,
                step =>
                {
                    step.Sized(StepWidth, 100).On(Align.Left);
                    var stretch = step.Area("Stretch").Sized(StepWidth, 44).At(Align.Left, StepWidth / 2);
                    var bar = stretch.RoadBar(color);
                    var view = step.Add(build(step));
                    (view.segmentParent, view.progressSlider) = (stretch, bar);
                }
            )
            .Require<V>();

    /// <summary>
    /// Makes the list draw its steps along a line that starts this far into its content, at this height.
    /// </summary>
    public static L Paved<L, V, M>(this ScrollView scroller, L list, V step, float leadIn, float y)
        where L : PooledListView<V, M>
        where V : ModelBehaviour<M>
        where M : class, IModel
    {
        list.itemViewTemplate = step;
        list.itemsParent = scroller.Area("Steps").Sized(0, 100).At(Align.Left, leadIn, y);

        // Wider than the list, since a step's stretch reaches beyond its own rectangle.
        list.visibilityRect = scroller.UiRect.Area("In sight").Stretched(-StepWidth, 0, -StepWidth, 0);
        return scroller.Owner.Add(list);
    }

    /// <summary>Makes the content just long enough for that many steps, with this much room before and after.</summary>
    public static ScrollView Holding(this ScrollView scroller, int steps, float margin)
    {
        scroller.Content.SizeDelta = new Vector2((steps - 1) * StepWidth + 2 * margin, 0);
        return scroller;
    }

    /// <summary>Dresses a reward's view as a card: gold while it can be claimed, ticked off once it has been.</summary>
    public static (Button Card, Image Picture) RewardCard<TStep>(
        this EngineObject parent,
        RoadRewardUI<TStep> view,
        Color color,
        float width,
        float height
    )
        where TStep : class, IModel
    {
        var card = parent.Pressable().Sized(width, height).Named("Reward").With(view);
        view.button = card;
        view.frameOff = card.Card(color).Owner;

        var ready = card.Area("Ready");
        ready.Halo(Color.White, height * 1.5f).Pulsing(0.1f);
        ready.Card(Palette.Yellow);
        ready
            .Plate(Palette.Green)
            .Sized(width - 36, 56)
            .On(Align.Top, 0, -2)
            .Pulsing()
            .Label(LK.UI_Claim, 34)
            .Stretched(10, 2, 10, 2);
        view.frameOn = ready;

        var picture = card.Icon(null, Math.Min(width - 36, height - 116)).At(Align.Center, 0, 24);
        view.rewardName = card.Text("", 38).Wrapped().Across(Align.Bottom, 72, 16, 14);

        var claimed = card.Patch(Palette.Outline.WithAlpha(0.55f), 24).Named("Claimed");
        claimed.Icon(Icons.Check, 110);
        view.claimed = claimed.Owner;
        card.Owner.Add(new UnreadyRewardTap { card = card, claimed = claimed.Owner });
        return (card, picture);
    }

    /// <summary>Stands a card on a post above the road.</summary>
    public static void OnAPost(this Button card)
    {
        const float PostHeight = 100;
        card.At(Align.Center, 0, PostHeight + card.UiRect.SizeDelta.Y / 2);
        card.UiRect.Picture(null, "Post")
            .Tinted(Palette.Outline)
            .Sized(12, 60)
            .At(Align.Bottom, 0, -58)
            .Owner.MoveToBack();
    }

    extension(EngineObject parent)
    {
        /// <summary>What a step costs in all, on a plate over the road.</summary>
        public (SceneObject Plate, TextView Count) Milestone(Color color, Sprite currency)
        {
            var plate = parent.Plate(color, 32).Sized(184, 76).Named("Milestone");
            plate.Icon(currency, 60).At(Align.Left, 14);
            return (plate.Owner, plate.Text("", 40).Stretched(72, 4, 14, 4));
        }

        /// <summary>The tag that hangs under the road at the point the player has reached.</summary>
        public (UiRect Marker, TextView Counter) Marker(float below = 128)
        {
            var marker = parent.Area("Marker").Sized(0, 0).On(Align.Left);
            var tag = marker.Area("Tag").Sized(230, 92).At(Align.Center, 0, -below).Bobbing(5);
            tag.Plate(Palette.Green, 8).Sized(56, 56).On(Align.Top, 0, -2).Tilted(45);
            return (marker, tag.Plate(Palette.Green, 28).Text("", 48).Stretched(14, 4, 14, 4));
        }

        public Button ScoresButton()
        {
            var button = parent.Button(Palette.Blue).Sized(400, 104).Named("Scores");
            button.Icon(Icons.Podium, 76).At(Align.Left, 22);
            button.Label(GameTexts.Scores_Title, 42).Stretched(106, 6, 20, 4);
            return button;
        }

        private Slider RoadBar(Color color)
        {
            var road = parent.Picture(null, "Road").Tinted(Palette.Outline);
            var track = road.Picture(null, "Track").Tinted(Palette.Raised).Stretched(0, 6, 0, 6);
            var fill = track.Picture(null, "Fill").Tinted(color);
            fill.Picture(null, "Gloss").Tinted(Color.White.WithAlpha(0.35f)).Across(Align.Top, 7, -4);
            return road.Owner.Add(new Slider { Interactable = false, Fill = fill.UiRect });
        }
    }
}
