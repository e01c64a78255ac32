/*
 * Runs the pass offer over the lobby: PostLoad fills the view and hides the scene, which
 * ExecuteTask then shows until the view answers.
 */
using fennorak.modules.economy;

/// <summary>Sells the premium track, and reveals it whenever the player owns it on closing.</summary>
public class PopupPassScreen : SceneBehaviourScreen<PopupPassController>
{
    [ScreenTest]
    public static Task Test() => Screens.Get<PopupPassScreen>().LoadAndExecute();

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        LoadedScene.SetActive(false);
        return base.PostLoad();
    }

    protected override Task ExecuteTask() =>
        LobbyOverlay.Promotion.Run(async () =>
        {
            await LoadedScene.ShowDuring(screenBehaviour.Execute);
            // Asked of the pass because the view's answer does not reach this point.
            if (Economy.ZephPass.HasPremiumPass)
                await RewardScreen.Reveal([new ItemQuantity { item = Economy.ZephPass.premium }]);
        });
}
