using fennorak.module.infopopups;

/// <summary>The news page. It is shown once ever, ahead of every other pop-up.</summary>
public class UpdateInfoPopup : InfoPopup
{
    public override bool ShouldShow => ShowCount == 0 && GlobalSessionShowCount == 0;

    public override int Priority => int.MaxValue;

    public override async Task<(bool stop, object? data)> Show()
    {
        var screen = Screens.Get<UpdateInfoScreen>();
        await screen.LoadAndExecute();
        screen.Unload();
        return (true, null);
    }
}
