/*
 * Provides a small test field where runners can be placed, steered and made to use power-ups
 * without a level or a computer driver. Enter places the runners, Start then makes a race of them,
 * and Steer sets a heading that holds until it is changed. Drive is hooked to the host's steps and
 * passes those headings on as input at each step. Dispose must be called to unhook it and unload
 * the scene.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>A flat field with real runners on it, who run the way they are told to. It reaches from z = -40 to 260.</summary>
public sealed class Arena : IDisposable
{
    public const float HalfWidth = 20;

    private const string SceneName = "Arena";

    /// <summary>
    /// With its middle at y = -1 and z = 110, a deck 2 thick and 300 long has its top at y = 0 and
    /// reaches from -40 to 260.
    /// </summary>
    private static readonly Vector3 DeckSize = new(2 * HalfWidth, 2, 300);

    private readonly Playtest play;
    private readonly List<Player> players = [];
    /// <summary>
    /// Only runners listed here get input from Drive; a human is left out unless Steer is called
    /// for it.
    /// </summary>
    private readonly Dictionary<Player, Vector3> headings = [];

    public Arena(Playtest play)
    {
        this.play = play;
        Scenes.Register(SceneName, _ => { });
        Scenes.Active = Scene = play.Host.Run(Scenes.LoadAsync(SceneName));

        var deck = Block(Layers.Ground, new(0, -1, 110), DeckSize).Owner;
        deck.Tag = GroundTags.Grass;
        deck.AddModel("Turf", Mesh.Build(m => m.Paint("#7BCB55").Box(DeckSize)));
        Block(Layers.Decor, deck.Position, DeckSize).Owner.Labelled(GameLabels.SnapTarget);
        // A trigger 40 high around y = -26 fills the heights from -46 to -6, so whoever leaves the
        // deck falls into it 6 below the surface.
        Block(Layers.Death, new(0, -26, 0), new(1000, 40, 1000)).IsTrigger = true;
        play.Host.Stepped += Drive;
    }

    public Scene Scene { get; }
    /// <summary>
    /// Null until Start has been called.
    /// </summary>
    public Race? Race { get; private set; }

    public BoxCollider Block(int layer, Vector3 middle, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = layer, Position = middle };
        var collider = block.Add(new BoxCollider { Size = size });
        Scene.Add(block);
        return collider;
    }

    /// <summary>Adds a runner who faces +Z. The human is steered by the keys, anyone else by <see cref="Steer"/>.</summary>
    public Player Enter(float x, float z, Animal animal = Animal.Dog, bool human = false)
    {
        var player = new Player
        {
            userName = $"Runner {players.Count}",
            character = Roster.Of(animal),
            skin = Skins.Of(animal)[0],
            isAi = !human,
        };
        player.Initialize();
        var runner = EngineObject.Instantiate(human ? RunnerTemplates.Human : RunnerTemplates.Opponent).Owner;
        // Switched off so that the computer's driver does not compete with the headings given
        // through Steer.
        runner.GetInChildren<CharacterAI>()?.Enabled = false;
        runner.SetModel(player, isRecursive: true);
        player.Spawn(new(x, 0, z), Quaternion.Identity);
        players.Add(player);
        // Enters the runner in the headings at once, so it is sent an input of standing still
        // until it is steered.
        if (!human)
            Steer(player, Vector3.Zero);
        return player;
    }

    /// <summary>Starts the race, and lets everyone find their feet.</summary>
    public void Start()
    {
        // The finish lies 10 short of the far end of the deck, which leaves ground behind the
        // line.
        var finish = Scene.Add("Finish");
        finish.Position = new(0, 0, 250);
        var start = Scene.Add("Start");
        start.Position = new(0, 0, -40);
        Race = new Race(players, start, finish.Add<FinishLine>());
        // Runners must be entered before this, as only those in the list now are told of the start
        // and given controls.
        foreach (var player in players)
        {
            player.SetRaceStarted();
            player.gameState.ToggleControls(CharacterGameState.Controls.All);
        }
        play.Advance(0.2f);
    }

    public void Steer(Player player, Vector3 heading) => headings[player] = heading;

    /// <summary>Hands over a power-up, waits for it to charge, and uses it.</summary>
    public void Fire(Player player, PowerUp powerUp)
    {
        // Collects a copy, so that charging and using it does not touch the instance passed in,
        // which may be shared.
        player.gameState.CollectPowerUp(powerUp.Copy());
        play.WaitUntil(() => player.gameState.PowerUp!.IsActive);
        player.gameState.UsePowerUp();
    }

    public void Dispose()
    {
        // Unhooked before the unloading, so that no step taken meanwhile drives runners whose
        // scene is going away.
        play.Host.Stepped -= Drive;
        play.Host.Run(Scenes.UnloadAsync(Scene));
    }

    private void Drive()
    {
        // Progress is updated only once there is a race, but headings are applied before that too.
        Race?.UpdateRaceProgressions();
        foreach (var (player, heading) in headings)
        {
            var input = new CharacterInput
            {
                isMoveInput = heading != Vector3.Zero,
                moveDirection = heading,
                moveSpeed = 1,
            };
            player.gameState.UpdateInput(input);
            player.gameState.UpdateInputEffects();
        }
    }
}
