/// <summary>The event's announcement. Its result is true when the player asks for the details.</summary>
public class EventPopupScreen : SceneBehaviourScreen<EventPopupController, bool>
{
    protected override async Task PostLoad()
    {
        await Services.InitAsync<EventsService>();
        screenBehaviour.SetModel(this);
    }

    protected override async Task<bool> ExecuteTaskWithResult()
    {
        var wantsDetails = false;
        await LobbyOverlay.Promotion.Run(async () => wantsDetails = await screenBehaviour.Execute());
        return wantsDetails;
    }
}
