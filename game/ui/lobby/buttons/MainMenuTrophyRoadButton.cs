/*
 * Redraws the button from the road's current step and turns promotions reached during the trophy
 * count-up into league-up screens. Each icon that lands goes through OnTrophyUp, which raises the
 * last shown balance with CountOne and compares the league before and after. A change is reported
 * to analytics and queued, and a single loop works through the queue while further icons may still
 * be landing.
 */
using fennorak.modules.analytics;
using fennorak.modules.economy;

/// <summary>The trophy road button: league, name, trophies and the next reward. It also announces promotions.</summary>
public class MainMenuTrophyRoadButton : MainMenuRoadButton
{
    public Image leagueIcon = null!;
    public SceneObject rewardGO = null!;
    public Image rewardIcon = null!;

    /// <summary>Shown instead when the next step has no reward, or one that asks for it (a skin's head).</summary>
    public SceneObject rewardGOAlternative = null!;
    public Image rewardIconAlternative = null!;
    public TextView leagueName = null!;
    public TextView playerName = null!;
    public TextView trophiesCount = null!;

    private readonly Queue<(League previous, League reached)> leagueUps = new();
    /// <summary>
    /// True while a loop is emptying the queue. A second call then returns at once and leaves its
    /// promotion to that loop, so two league-up screens never run over each other.
    /// </summary>
    private bool showing;

    public static bool ShouldAnimate => HasUnshown(Economy.Trophies);

    protected override Item Currency => Economy.Trophies;

    public override void UpdateButton()
    {
        var step = Economy.TrophyRoad.CurrentStep;
        progress.Value = step.ProgressToNext;
        leagueIcon.Sprite = step.LeagueIcon;
        leagueName.Text = step.UIName;
        playerName.ShowName(ProfileService.Profile.UserName, Economy.IsVIP);
        trophiesCount.Text = $"{Economy.TrophyRoad.RoadProgression}";
        notificationUI.SetModel(notificationSource);
        ShowNextReward(step.NextStep);
    }

    public void OnTrophyUp()
    {
        // Has to be read before CountOne, which moves the balance that the road follows; read
        // afterwards, both leagues would be the same and no promotion would be noticed.
        var before = Economy.TrophyRoad.CurrentStep.league;
        CountOne();
        var after = Economy.TrophyRoad.CurrentStep.league;
        if (after == before)
            return;

        Report(AnalyticsProgressionEvent.ProgressionStatus.Complete, before);
        Report(AnalyticsProgressionEvent.ProgressionStatus.Start, after);
        // Queued before the screen is started, because that call runs at once up to its first real
        // wait and would find an empty queue.
        leagueUps.Enqueue((before, after));
        ShowLeagueUpScreen().FireAndForget();
    }

    /// <summary>Shows the queued promotions in order, including any that arrive meanwhile.</summary>
    public async Task ShowLeagueUpScreen()
    {
        if (showing)
            return;

        showing = true;
        var screen = Screens.Get<LeagueUpScreen>();
        while (leagueUps.TryDequeue(out var promotion))
        {
            screen.Setup(promotion.previous, promotion.reached);
            await screen.LoadAndExecute();
        }
        showing = false;
    }

    protected override void OnIconLanded() => OnTrophyUp();

    private static void Report(AnalyticsProgressionEvent.ProgressionStatus status, League league) =>
        Analytics.SendProgressionEvent(
            new AnalyticsProgressionEvent { Status = status, ProgressionStep = league.AnalyticsId }
        );

    private void ShowNextReward(TrophyRoad.TrophyRoadStep? next)
    {
        // Stays null both at the end of the road and for a step without a reward; the two cases
        // part below, where only a step that exists can turn on the alternative object.
        var reward = next is { HasReward: true } ? next.content : null;
        var isPlain = reward is { isAlternativeIcon: false };
        rewardGO.SetActive(isPlain);
        rewardGOAlternative.SetActive(next is not null && !isPlain);
        if (isPlain)
            rewardIcon.Sprite = reward!.icon;
        else if (reward?.content.item is NewSkin newSkin)
            rewardIconAlternative.Sprite = newSkin.skin.headIcon;
    }
}
