/// <summary>Counts down the time left on an offer.</summary>
public class ShopOfferTimer : ModelBehaviour<ILimitedTimeOffer>
{
    public TextView timer = null!;

    public void Setup() => timer.Text = Settings.Get<TimeLocalization>().LocalizeTimeSpan(model.RemainingTime);

    protected override void OnModelSet() => Setup();

    protected override void EachFrame()
    {
        if (model is not null)
            Setup();
    }
}
