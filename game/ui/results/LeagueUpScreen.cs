using fennorak.module.infopopups;

/// <summary>Celebrates a promotion, then makes the new league's offer. It stays loaded for the next one.</summary>
public class LeagueUpScreen : SceneBehaviourScreen<LeagueUpController>
{
    public League previousleague = null!;
    public League league = null!;

    public League PreviousLeague => previousleague;

    public League League => league;

    /// <summary>Ignored while a promotion is on show.</summary>
    public void Setup(League previousLeague, League league)
    {
        if (State == ScreenState.Executing)
            return;
        (previousleague, this.league) = (previousLeague, league);
        if (screenBehaviour.Exists())
            screenBehaviour.SetModel(this);
    }

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return Task.CompletedTask;
    }

    protected override async Task ExecuteTask()
    {
        await LobbyOverlay.LeagueUp.Run(() => LoadedScene.ShowDuring(screenBehaviour.Execute));
        await Services.Get<ShopService>().RefreshShop();
        if (league.leagueOfferPopup is { } offer)
            await (await Services.GetAsync<InfoPopups>()).ShowPopup(offer, force: true);
    }
}
