using trovix.localization;

namespace Zephlings.Content;

/// <summary>The season pass: premium rewards above the road, free ones below, and the bonus crate at its end.</summary>
internal static class PassPage
{
    private const float LeadIn = 480;
    private const float TrackOffset = 222;

    /// <summary>
    /// The free rewards hang lower than the premium ones are raised, as the claim tags on their tops face the road.
    /// </summary>
    private const float FreeTrackOffset = TrackOffset + 12;

    private static ZephPassStepUI StepView =>
        RoadKit.Step<ZephPassStepUI, ZephPassBase, ZephPassStep>("Pass step", Palette.Yellow, BuildStep);

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Season pass", SortOrders.Screen);
        screen.Backdrop(Palette.Purple);
        var header = screen.Header(LK.UI_Trovixpass);
        var view = new ZephPassController
        {
            close = header.Back,
            home = header.Home,
            remainingTime = header.Row.Countdown(Align.Left, 0, 0),
        };
        BuildProgress(screen.Area("Progress").Across(Align.Top, 112, -Kit.HeaderHeight, Kit.Margin), view);

        var road = screen.Scroller().Stretched(0, 272, 0, 16);
        var bands = screen.Area("Bands").Stretched(0, 272, 0, 16);
        bands.SiblingIndex = road.Owner.SiblingIndex;
        bands.Picture(null, "Premium").Tinted(Palette.Pink.WithAlpha(0.65f)).Across(Align.Center, 326, TrackOffset);
        bands.Picture(null, "Free").Tinted(Palette.Panel.WithAlpha(0.6f)).Across(Align.Center, 326, -FreeTrackOffset);

        view.beforeSteps = BuildLeadIn(road);
        view.stepsView = road.Paved<ZephPassStepsUI, ZephPassStepUI, ZephPassStep>(new(), StepView, LeadIn, y: 0);
        view.steps = view.stepsView.itemsParent;
        BuildBonus(view.afterSteps = road.Area("Bonus").Sized(520, 770).At(Align.Right), view);
        screen.Add(view);
    }

    private static void BuildProgress(UiRect strip, ZephPassController view)
    {
        var bar = view.currentStepSlider = strip.ProgressBar(Palette.Yellow, 620, 64).At(Align.Left, 60);
        view.currentStepProgressText = bar.Owner.Text("", 40);
        strip.Icon(Icons.Star, 104).At(Align.Left, 0, 4);

        // The level the bar leads to, which is one past the level that the lobby shows: it looks like a step still
        // to reach on the road, and says that it is the next.
        var next = strip.Disc(Palette.Raised, 100).At(Align.Left, 650);
        (view.currentStepClassicReward, view.nextStepName) = (next.Owner, next.Text("", 50).Stretched(10));
        // Beside the disc, where it keeps clear of the bar below it and of the title and the time left above.
        var tag = next.Patch(Palette.Orange, 16).Sized(140, 40).On(Align.Right, 84);
        tag.Label(GameTexts.UI_Pass_Next_Level, 28).Stretched(10, 2, 10, 2);
        view.currentStepRecurrentReward = strip.Icon(Icons.SilverCrate, 108).At(Align.Left, 650).Owner;

        view.buyPass = strip.Button(Palette.Yellow).Sized(520, 108).At(Align.Right).Pulsing(0.03f);
        view.buyPass.Icon(Icons.Pass, 84).At(Align.Left, 24);
        view.buyPass.Label(LK.UI_Trovixpass_Get, 48).Stretched(120, 6, 24, 4);
    }

    private static UiRect BuildLeadIn(ScrollView road)
    {
        var leadIn = road.Area("Tracks").Sized(LeadIn, 770).At(Align.Left);
        Sign(GameTexts.Pass_Premium, Icons.Pass, TrackOffset);
        Sign(LK.UI_Free, Icons.Gift, -FreeTrackOffset);
        return leadIn;

        void Sign(string key, Sprite icon, float y)
        {
            var sign = leadIn.Area("Sign").Sized(290, 280).At(Align.Left, Kit.Margin, y);
            sign.Icon(icon, 180).At(Align.Top, 0, -8).Bobbing();
            sign.Label(key, 54).Across(Align.Bottom, 76, 8);
        }
    }

    private static void BuildBonus(UiRect tail, ZephPassController view)
    {
        var panel = tail.Panel().Stretched(0, 40, Kit.Margin, 0);
        panel.Ribbon(LK.UI_Bonus_Reward_Title, Palette.Orange, 500, y: -8);
        view.recurrentStepOff = panel.Halo(Palette.Blue, 460).At(Align.Center, 0, 70).Owner;
        view.recurrentStepOn = panel.Rays(Palette.Yellow, 480).At(Align.Center, 0, 70).Owner;
        panel.Paragraph(LK.UI_Bonus_Reward_Description, 34).Across(Align.Bottom, 170, 40, 36);

        var reward = view.recurrentReward = new ZephPassRewardUI();
        (var card, reward.rewardIcon) = panel.RewardCard(reward, Palette.Blue, 280, 340);
        // Between claims the panel shows the first bonus again, whose tick would say that there are no more to win.
        reward.claimed!.SetActive(false);
        reward.claimed = null;
        // Below the claim tag on the card's top.
        view.recurrentNotification = card.At(Align.Center, 0, 70).Badge(0, -72);
    }

    private static ZephPassStepUI BuildStep(UiRect step)
    {
        // Between two steps' discs, with room on either side.
        var buy = step.Button("", Palette.Green, 34).Sized(132, 72).At(Align.Center, -RoadViews.StepWidth / 2);
        return new()
        {
            stepOff = step.Disc(Palette.Raised, 92).Owner,
            stepOn = step.Disc(Palette.Orange, 92).Owner,
            stepStars = step.Text("", 44).Sized(76, 70),
            premiumReward = Reward(step, isPremium: true),
            freeReward = Reward(step, isPremium: false),
            buyStepParent = buy.Owner,
            buyStepButton = buy,
            buyStepPrice = buy.Caption(),
        };
    }

    private static ZephPassRewardUI Reward(UiRect step, bool isPremium)
    {
        var view = new ZephPassRewardUI { premiumReward = isPremium };
        (var card, view.rewardIcon) = step.RewardCard(view, isPremium ? Palette.Orange : Palette.Blue, 220, 276);
        card.At(Align.Center, 0, isPremium ? TrackOffset : -FreeTrackOffset);

        // An outfit gets a frame of its own, and stands taller than the other pictures.
        view.frameEpic = card.Card(Palette.Purple).Owner;
        view.frameEpic.MoveToBack();
        view.characterIcon = card.Icon(null, 196).At(Align.Center, 0, 30);
        view.characterIcon.Owner.SiblingIndex = view.rewardIcon.Owner.SiblingIndex;
        if (isPremium)
            view.locked = card.Icon(Icons.Lock, 72).On(Align.TopRight, -16, -16).Owner;
        return view;
    }
}
