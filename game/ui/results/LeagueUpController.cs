/// <summary>Opens on the league being left, then shows the new one and the power-ups it unlocks.</summary>
public class LeagueUpController : ModelBehaviour<LeagueUpScreen>
{
    private const float SecondsBeforeSkip = 0.5f;

    public TextView leagueName = null!;
    public TextView leagueTier = null!;
    public Image leagueIcon = null!;

    /// <summary>Shown, like <see cref="powerUpsRegion"/>, only when the league unlocks something.</summary>
    public TextView subtitle = null!;
    public SceneObject powerUpsRegion = null!;
    public SceneObject noPowerUpsRegion = null!;
    public UiRect[] powerUpsParents = [];
    public LeagueUpPowerUpUI powerUpPrefab = null!;
    public Button skipButton = null!;

    public async Task Execute()
    {
        await Wait.Seconds(SecondsBeforeSkip);
        await skipButton.WaitForClick();
    }

    /// <summary>Called by the screen's animation, at the moment the new emblem appears.</summary>
    public void OnLeagueChange() => ShowLeague(model.League);

    protected override void OnModelSet()
    {
        ShowLeague(model.PreviousLeague);
        var unlocked = model.League.unlockedPowerUps;
        powerUpsRegion.SetActive(unlocked.Count > 0);
        noPowerUpsRegion.SetActive(unlocked.Count == 0);
        subtitle.Owner.SetActive(unlocked.Count > 0);

        powerUpsParents.ForEach(slot => slot.DestroyAllChildren());
        foreach (var (index, powerUp) in unlocked.WithIndex())
            Instantiate(powerUpPrefab, powerUpsParents[index]).SetModel(powerUp);
    }

    private void ShowLeague(League league)
    {
        leagueName.Text = league.DisplayName;
        leagueTier.Text = league.TierName;
        leagueIcon.Sprite = league.icon;
    }
}
