/// <summary>A page of news over the lobby, visible for as long as it is loaded.</summary>
public class UpdateInfoScreen : SceneBehaviourScreen<UpdateInfoController>
{
    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask() => LobbyOverlay.UpdateInfo.Run(screenBehaviour.Execute);
}
