using fennorak.module.infopopups;

/// <summary>Opens the VIP pop-up, once a week at most.</summary>
public class VIPPromoPopup : InfoPopup
{
    public override bool ShouldShow => !Economy.IsVIP && GlobalSessionShowCount == 0 && !ShownThisWeek;

    public override int Priority => int.MinValue;

    public override async Task<(bool stop, object? data)> Show()
    {
        await Screens.Get<VIPPopup>().LoadAndExecute();
        return (true, null);
    }
}
