/// <summary>The finishing position and its rewards, which were granted before the screen runs.</summary>
public class RaceResultsScreen : SceneBehaviourScreen<RaceResultsController>
{
    // Set before each run. The authored values are what Test shows.
    public bool isEvent;
    public int rank = 1;
    public Skin character = null!;
    public RacePositionReward positionReward = new();

    public int Rank => rank;

    public Skin Character => character;

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var screen = Screens.Get<RaceResultsScreen>();
        // Looks the reward up by the authored rank, from the events service or the economy, so
        // that the position and the reward on show agree.
        screen.positionReward = isEvent
            ? Services.Get<EventsService>().GetPositionRewards(screen.rank)
            : Economy.GetRaceRewards(screen.rank).Item1;
        screen.isEvent = isEvent;
        await screen.LoadAndExecute();
    }

    /// <summary>
    /// Only stores the values; nothing is drawn until the screen runs. The skin and position are
    /// read here, so call it once the player's position is final.
    /// </summary>
    public void Setup(Player player, RacePositionReward positionReward, bool isEvent)
    {
        this.isEvent = isEvent;
        this.positionReward = positionReward;
        character = player.skin;
        rank = player.racePosition;
    }

    protected override Task PostLoad()
    {
        // The controller reads the rank and the character through its model, so this has to come
        // before its Setup.
        screenBehaviour.SetModel(this);
        // Keeps the scene out of sight between loading and running; ShowDuring reveals it.
        LoadedScene.SetActive(false);
        return SceneLoader.ChangeActiveScene(LoadedScene);
    }

    protected override Task ExecuteTask()
    {
        // Done on each run and not at load, so a scene that stays loaded still shows the latest
        // values.
        screenBehaviour.Setup(positionReward, isEvent);
        return LoadedScene.ShowDuring(screenBehaviour.Execute);
    }
}
