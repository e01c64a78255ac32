/*
 * Stages a search for opponents over a list of runners that is known beforehand. Setup wraps each
 * runner in a slot, and PostLoad has the controller build the cards and characters that listen to
 * those slots. The slots up to the human's are then revealed at once, and ExecuteTask reveals the
 * rest with a random wait before each. The race's sound is muted from the start of ExecuteTask
 * until PreUnload.
 */
using fennorak.modules.sound;

/// <summary>Reveals a line-up that is already decided as if its runners were being found one by one.</summary>
public sealed class GameSearch : SceneBehaviourScreen<GameSearchController>
{
    public bool eventMode;
    public int testPlayersCount = 6;
    public float playerMinWaitTime = 1;
    public float playerMaxWaitTime = 1;
    public float startDelay = 1;
    public float endDelay = 1;

    /// <summary>Muted while the race loads behind the search.</summary>
    public AudioMixerParameter raceMixer = null!;

    private readonly List<GameSearchPlayer> players = [];

    /// <summary>
    /// Gives -1 when no runner is human, and ExecuteTask then starts from slot 0.
    /// </summary>
    private int HumanSlot => players.FindIndex(slot => !slot.player.isAi);

    /// <summary>Call before loading.</summary>
    public void Setup(List<Player> players, bool eventMode)
    {
        this.eventMode = eventMode;
        this.players.Clear();
        this.players.AddRange(players.Select(player => new GameSearchPlayer(player)));
    }

    public void HideContent() => screenBehaviour.HideContent();

    [ScreenTest]
    public async Task Test()
    {
        var lineUp = Enumerable.Range(0, testPlayersCount).Select(_ => Player.GenerateRandomAI()).ToList();
        lineUp.GetRandom()?.isAi = false;

        var screen = Screens.Get<GameSearch>();
        screen.Setup(lineUp, eventMode);
        await screen.LoadAsync();
        await screen.ExecuteAsync();
    }

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        screenBehaviour.Setup(players, eventMode);
        // Must follow the controller's Setup, since the event reaches only cards that already
        // listen. With the human in slot 2, slots 0, 1 and 2 are found here and slot 3 onwards in
        // ExecuteTask.
        foreach (var slot in players)
        {
            slot.SetPlayerFound(animate: false);
            if (!slot.player.isAi)
                break;
        }
        return Task.CompletedTask;
    }

    protected override async Task ExecuteTask()
    {
        await SceneLoader.ChangeActiveScene(LoadedScene);
        raceMixer.Value = GameSettings.Muted;
        screenBehaviour.ShowContent();

        await Wait.RealSeconds(startDelay);
        // With the human in the last slot this range is empty, and only the start and end delays
        // pass.
        foreach (var slot in players[(HumanSlot + 1)..])
        {
            await Wait.RealSeconds(Rng.Range(playerMinWaitTime, playerMaxWaitTime));
            slot.SetPlayerFound(animate: true);
        }
        await Wait.RealSeconds(endDelay);
    }

    protected override Task PreUnload()
    {
        raceMixer.Value = GameSettings.FullVolume;
        return Task.CompletedTask;
    }
}
