/*
 * Builds the screen that presents granted rewards one after another. Install registers the scene
 * and the screen, which share a name. Setups gives each item a PrizeViews template, a backdrop, a
 * side and a shortest showing time. Build lays out what these choices need, a shine in the middle
 * and one on the left, a stage for a runner and a full-screen tap, and hands it all to the
 * RewardScreenController. The stage and the left shine take their place from PrizeViews, so they
 * line up with the podium drawn there.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The screen that shows rewards one at a time, each against a colour of its own.</summary>
internal static class Reveal
{
    private const string SceneName = "Reward reveal";
    /// <summary>
    /// The arrival clip moves the child of this name under the stand, so the clip and the child
    /// must share it.
    /// </summary>
    private const string RunnerStand = "Runner";

    private static RewardScreen Screen =>
        Assets.Define<RewardScreen>(
            SceneName,
            screen =>
            {
                screen.scene = SceneName;
                // These three make the screen's starting list. Between them they use a plain
                // currency view and a fixed view with a note.
                screen.rewards = [Currencies.Coins.Times(250), Currencies.Gems.Times(12), Items.Vip.Times(1)];
            }
        );

    /// <summary>
    /// Cards are granted here, so they show their progress bars. A view whose picture stands at
    /// PrizeViews.Left has to be marked as a novelty, or the shine would be in the middle and the
    /// picture beside it.
    /// </summary>
    private static List<RewardScreenController.RewardSetup> Setups =>
        [
            Setup(Currencies.Coins, PrizeViews.Currency(Icons.CoinSack), Palette.Blue),
            Setup(Currencies.Gems, PrizeViews.Currency(Icons.GemPile), Palette.Purple),
            Setup(Currencies.Trophies, PrizeViews.Currency(Icons.Trophy), Palette.Blue),
            Setup(Currencies.Stars, PrizeViews.Currency(Icons.Star), Palette.Purple),
            Setup(Currencies.Tickets, PrizeViews.Currency(Icons.Ticket), Palette.Teal),
            Setup(PrizeViews.AnyCharacterCard, PrizeViews.CharacterCards(isGranted: true), Palette.Orange),
            Setup(PrizeViews.AnyPowerUpCard, PrizeViews.PowerUpCards(isGranted: true), Palette.Teal),
            Setup(PrizeViews.AnySkin, PrizeViews.NewRunner, Palette.Pink, isNovelty: true),
            Setup(PrizeViews.AnyPowerUp, PrizeViews.NewPowerUp, Palette.Blue, isNovelty: true),
            Setup(Items.NoAds, PrizeViews.Fixed(Icons.NoAds, LK.UI_No_Ads, LK.UI_No_Ads_Description), Palette.Teal),
            Setup(Items.Vip, PrizeViews.Fixed(Icons.Crown, LK.UI_VIP_Now, LK.UI_VIP_Contents), Palette.Purple),
            Setup(Items.PremiumPass, PrizeViews.Fixed(Icons.Pass, LK.UI_Pass_Activated), Palette.Purple),
        ];

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Screen);
    }

    /// <summary>Something new stands on the left, and stays long enough not to be clicked away unseen.</summary>
    private static RewardScreenController.RewardSetup Setup(
        Item item,
        RewardController view,
        Color backdrop,
        bool isNovelty = false
    ) =>
        new()
        {
            item = item,
            rewardTemplate = view,
            background = Shapes.Backdrop(backdrop),
            isMiddle = !isNovelty,
            skipMinTime = isNovelty ? 1.2f : 0.3f,
        };

    /// <summary>
    /// The order of the parts matters to the clips: each looks up a name, "Flash" on the screen and
    /// the runner under its stand.
    /// </summary>
    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Reveal);
        var background = screen.Backdrop(Palette.Blue);
        // The two shines differ only in where they stand. The controller holds both, and isMiddle
        // in each set-up says which side the prize is on.
        var middle = screen.Shine(1400).On(Align.Center, 0, 40);
        var left = screen.Shine(1400).On(Align.Center, PrizeViews.Left, 40);
        var prizes = screen.Area("Prize");

        // The pitch is 6 rather than the usual 10, so this runner is seen from a little lower than
        // on the results screen.
        var (view, stand) = screen.Stage(290, yaw: 165, pitch: 6);
        view.On(Align.Center, PrizeViews.Left, PrizeViews.Feet);
        // The runner overshoots its full size slightly and settles, while making one whole turn,
        // so it ends facing the way it began. The turn slows down: halfway through it has already
        // reached 315 degrees. The player for this clip is not set to play on enable, so it waits
        // to be started through charaAnim.
        var arrival = new AnimationClip(0.7f)
            .Scale(RunnerStand, t => Ease.OutBack.Evaluate(t))
            .Turn(RunnerStand, t => Vector3.Up * 360 * Ease.OutCubic.Evaluate(t));

        // The count sits in a disc on this icon, so hiding the icon's object hides the number too.
        var waiting = screen.Icon(Icons.Cards, 150).At(Align.BottomRight, -56, 48);
        screen.ClickHint(GameTexts.UI_Continue_Hint);
        screen.Flash();
        // Fades from full white to nothing in 0.25, starting when the screen is enabled.
        screen.Add(new ClipPlayer { Clip = new AnimationClip(0.25f).Flashing(t => 1 - t), PlayOnEnable = true });
        // The same control goes to the tap zone and to the controller's skipReward. With two
        // different ones, clicks would never reach the controller.
        var tap = Festivities.PatientTap("Reveal tap");
        screen.TapZone(tap, Key.Space);
        screen.Add(
            new RewardScreenController
            {
                setups = Setups,
                animationDuration = 1.2f,
                background = background,
                shinyMiddle = middle,
                shinyLeft = left,
                rewardParent = prizes,
                rewardCountParent = waiting.Owner,
                rewardCount = waiting
                    .Disc(Palette.Red, 76)
                    .On(Align.TopRight, -8, -12)
                    .Text("", 46)
                    .Stretched(6, 2, 6, 8),
                lobbyAnimator = RunnerAnimators.Menu,
                characterParent = stand.AddChild(RunnerStand),
                charaAnim = stand.Add(new ClipPlayer { Clip = arrival }),
                skipReward = tap,
            }
        );
    }
}
