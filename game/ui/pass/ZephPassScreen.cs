/*
 * Runs the season pass's view and answers for its badge, which is recomputed from the pass's steps
 * on every call instead of being stored.
 */
using fennorak.modules.ingamedebug;

/// <summary>The season pass. Its badge counts the steps with a reward to claim on either track.</summary>
public class ZephPassScreen : PausableScreen<ZephPassController, ZephPassScreen>, IPolledNotificationSource
{
    /// <summary>Forced by <see cref="Test"/> only.</summary>
    public ZephPassBase? testZephPass;

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Economy>();
        // Needs the Economy service initialised just above, and comes before the pop-up and the
        // screen load so that both find the forced pass.
        if (testZephPass is not null)
            Services.Get<Economy>().ForceTestZephPass(testZephPass);
        await Screens.Get<PopupPassScreen>().LoadAsync();

        var row = DebugUI.Row();
        foreach (var amount in new[] { 1, 10, 50, 100 })
            DebugUI.Button(
                $"Stars +{amount}",
                () => ProfileService.Profile.AddItem(Economy.Stars, amount, "Debug", "Test Zeph Pass Screen"),
                row
            );
        await Screens.Get<ZephPassScreen>().LoadAndExecute();
    }

    /// <summary>
    /// The two tracks are joined with an or, so a step claimable on both counts once: two such
    /// steps give 2, not 4.
    /// </summary>
    public Notification GetNotification() =>
        Notification.Counting(
            Economy.ZephPass.AllSteps.Count(step => step.CanClaimReward(true) || step.CanClaimReward(false))
        );

    protected override Task ExecuteTask() => screenBehaviour.ShowDuring(screenBehaviour.Execute);
}
