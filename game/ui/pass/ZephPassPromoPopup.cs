using fennorak.module.infopopups;

/// <summary>Opens the premium pass pop-up once a week, and on the first day of a season.</summary>
public class ZephPassPromoPopup : InfoPopup
{
    public bool IsFirstDayPass => InternetService.LocalNow.Date == Economy.ZephPass.StartDate;

    public override bool ShouldShow =>
        !Economy.ZephPass.HasPremiumPass && GlobalSessionShowCount == 0 && (!ShownThisWeek || IsFirstDayPass);

    public override int Priority => int.MinValue;

    public override async Task<(bool stop, object? data)> Show()
    {
        await Screens.Get<PopupPassScreen>().LoadAndExecute();
        return (true, null);
    }
}
