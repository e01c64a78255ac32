/// <summary>The root of a runner: builds its visual and binds its components whenever its player is spawned.</summary>
public class PlayerCharacterBehaviour : ModelBehaviour<Player>
{
    /// <summary>Who plays when the runner is placed in a scene without a race.</summary>
    public Player defaultPlayer = new();
    public SceneObject characterParent = null!;
    public SceneObject characterCenter = null!;
    public SceneObject characterFront = null!;
    public SceneObject characterBehind = null!;
    public SceneObject characterUp = null!;

    /// <summary>
    /// The visual now shown, kept so that the next spawn can destroy it.
    /// </summary>
    private SceneObject? visual;

    /// <summary>
    /// The visual must exist before SetModel, which hands the game state down recursively and so
    /// reaches the components inside the new visual too. The anchors are filled in first, so those
    /// components find them set.
    /// </summary>
    public void Spawn(Vector3 position, Quaternion rotation)
    {
        InstantiateVisual();
        SetupTransforms();
        Owner.SetModel(model.gameState, isRecursive: true);
    }

    public void InstantiateVisual()
    {
        var previous = visual;
        visual = Instantiate(model.skin.Template, characterParent);
        // The anchors move to the new visual before the old one is destroyed; left as its
        // children, they would be destroyed with it.
        foreach (var anchor in (SceneObject[])[characterCenter, characterFront, characterBehind, characterUp])
            anchor.SetParent(visual);
        Destroy(previous);
    }

    public void SetupTransforms()
    {
        var state = model.gameState;
        state.transform = characterParent;
        state.center = characterCenter;
        state.front = characterFront;
        state.behind = characterBehind;
        state.up = characterUp;
    }

    protected override void OnModelSet()
    {
        Fennologger.Debug(Player.LOG, $"Player Character behaviour setup {model.DebugName}");
        PropagateModel();
    }

    protected override void OnWireModel() => model.onSpawn += Spawn;

    protected override void OnUnwireModel() => model.onSpawn -= Spawn;

    protected override void WhenStarted()
    {
        // A model already set means that a race supplied the player, and the default one is not
        // needed.
        if (model is not null)
            return;
        defaultPlayer.Initialize();
        // Must precede Spawn on the player, as wiring the model is what subscribes to onSpawn.
        SetModel(defaultPlayer);
        defaultPlayer.Spawn(Owner.Position, Owner.Rotation);

        var state = defaultPlayer.gameState;
        state.ToggleCam(true);
        state.ToggleControls(CharacterGameState.Controls.All);
        // Without a LevelBuilder in the scene the graph stays null, and respawning relies on
        // raycasts.
        state.graph = Scenes.FindComponent<LevelBuilder>()?.Graph;
        state.SetPlaying(true);
    }
}
