using fennorak.module.infopopups;

/// <summary>Announces the running event, once a week at most. Its Details button sends the lobby to the event.</summary>
public class EventPopup : InfoPopup
{
    public override bool ShouldShow =>
        GlobalSessionShowCount == 0 && !ShownThisWeek && Settings.Get<EventsSettings>().eventsEnabled;

    public override int Priority => int.MinValue;

    public override async Task<(bool stop, object? data)> Show()
    {
        var screen = Screens.Get<EventPopupScreen>();
        await screen.LoadAsync();
        var wantsDetails = await screen.ExecuteWithResult();
        screen.Unload();
        return (true, wantsDetails ? MainMenu.MenuOption.Events : null);
    }
}
