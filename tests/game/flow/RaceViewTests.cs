using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>What a race shows the player: their runner in sight, and names that never cover the controls.</summary>
public sealed class RaceViewTests : WholeGameTest
{
    private static readonly LayerMask Scenery = LayerMask.Of(
        Layers.Default,
        Layers.Ground,
        Layers.Obstacle,
        Layers.Decor
    );

    private readonly Race race;

    public RaceViewTests() => race = Play.StartRace(Play.StartInLobby());

    private CharacterGameState Human => race.HumanPlayer.gameState;
    private static Camera Lens => IngameCamera.Instance.Camera;

    // The camera keeps its line to the runner by the colliders, so without a picture that is what these tests hold
    // it to; the watched races count what was drawn.

    /// <summary>Why the runner is off the picture or behind a collider from the camera, or null when it is not.</summary>
    private string? RunnerBehindColliders()
    {
        var centre = Human.center.DrawPosition;
        var seen = Lens.WorldToViewport(centre);
        if (seen.Z <= Lens.NearClip || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
            return $"runner at {centre:0.0} off the picture at {seen:0.00}";

        // Hidden only when neither its middle nor the top of its head can be seen.
        var eye = Lens.Owner.Position;
        var top = Human.GetTransform(CharacterGameState.OnCharacterPosition.up).DrawPosition;
        if (Blocked(eye, centre, out var hit) && Blocked(eye, top, out _))
            return $"runner at {centre:0.0} behind {hit.Collider.Owner.Path} seen from {eye:0.0}";
        return null;
    }

    /// <summary>The share of a grid of rays through the picture that meet a collider of the scenery before the fog.</summary>
    private static float CollidersInSight()
    {
        const int Columns = 16;
        const int Rows = 9;
        var filled = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var at = new Vector2((column + 0.5f) / Columns * Display.Width, (row + 0.5f) / Rows * Display.Height);
                var ray = Lens.ScreenPointToRay(at);
                if (Physics.RayCast(ray.Origin, ray.Direction, out _, Lens.FarClip, Scenery, TriggerPolicy.Ignore))
                    filled++;
            }
        }
        return (float)filled / (Columns * Rows);
    }

    private static bool Blocked(Vector3 eye, Vector3 point, out CastHit hit)
    {
        var ray = point - eye;
        return Physics.RayCast(eye, ray, out hit, MathF.Max(0, ray.Length() - 0.3f), Scenery, TriggerPolicy.Ignore);
    }

    [Fact]
    public void A_runner_knocked_off_the_track_is_seen_from_the_track_until_it_is_back()
    {
        var fell = false;
        Human.onDeath += () => fell = true;
        Play.Advance(1);

        // Past the fence at the edge of the track, where a bump would leave it.
        Human.Warp(Human.Position + new Vector3(9, 0.5f, 0), Quaternion.Identity);
        Play.Step(2);
        Human.motionState.ApplyMotionForce(
            new MotionForce
            {
                type = MotionForce.ForceType.External,
                direction = new Vector3(1, 0.5f, 0),
                force = 600,
                drag = 2,
            }
        );

        // Watched from the track's level as it drops away, until it is back.
        for (var frame = 0; frame < 600 && !(fell && Human.isAlive); frame++)
        {
            Play.Step();
            Assert.Null(RunnerBehindColliders());
            Assert.InRange(CollidersInSight(), RaceView.LeastFilled, 1);
            Assert.True(Lens.Owner.Position.Y > -1, $"the camera down at {Lens.Owner.Position}");
        }
        Assert.True(fell && Human.isAlive, $"still at {Human.Position}");
    }

    [Fact]
    public void Under_a_slab_the_camera_comes_in_below_it()
    {
        Play.Advance(1);
        var over = Human.Position + new Vector3(0, 3.2f, -3);
        var slab = new SceneObject("Slab overhead") { Position = over, Layer = Layers.Ground }.Spawn();
        slab.Add(new BoxCollider { Size = new Vector3(12, 0.6f, 12) });
        Assert.NotNull(RunnerBehindColliders());

        Play.Step(3);
        Assert.Null(RunnerBehindColliders());
        Assert.True(Lens.Owner.Position.Y < over.Y);
    }

    [Fact]
    public void On_the_start_grid_names_are_drawn_over_their_runners_and_the_check_sees_one_drawn_elsewhere()
    {
        var names = Scenes.FindComponent<RaceUIController>()!.playerNamesPanel.Get<RaceUIPlayerNames>()!;
        var view = new RaceView(Play, names) { Scenery = Scenery };
        for (var frame = 0; frame < 90; frame++)
        {
            Play.Step();
            view.Check(Lens, race.HumanPlayer);
        }
        Assert.Equal(0, view.StrayNameFrames);
        Assert.True(names.Tags.Count(tag => Play.IsDrawn(tag.playerName)) >= 3);

        // A name left where another runner's should be: not at once, as it may be catching up, but soon, and only while
        // its group lets it show.
        var stray = names.Tags.First(tag => Play.IsDrawn(tag.playerName));
        stray.Enabled = false;
        stray.Owner.Position += new Vector3(400, 0, 0);
        (int Alpha, bool Enabled, bool Strays)[] cases = [(0, true, false), (1, true, true), (0, false, true)];
        foreach (var (alpha, enabled, strays) in cases)
        {
            (stray.group.Alpha, stray.group.Enabled) = (alpha, enabled);
            var before = view.StrayNameFrames;
            Play.Step();
            view.Check(Lens, race.HumanPlayer);
            Assert.Equal(before, view.StrayNameFrames);
            for (var frame = 0; frame < 40; frame++)
            {
                Play.Step();
                view.Check(Lens, race.HumanPlayer);
            }
            Assert.Equal(strays, view.StrayNameFrames > before);
            (stray.group.Alpha, stray.group.Enabled) = (0, true);
            Play.Step();
            view.Check(Lens, race.HumanPlayer);
        }
    }

    [Fact]
    public void Names_are_drawn_beneath_the_stick_the_buttons_and_the_progress_bar()
    {
        var hud = Scenes.FindComponent<RaceUIController>()!;
        var controls = Scenes.FindComponents<CharacterControls>().Single();

        Assert.True(hud.Owner.Get<Canvas>()!.SortOrder < controls.Owner.Get<Canvas>()!.SortOrder);
        Assert.True(hud.playerNamesPanel.SiblingIndex < hud.progressionUI.SiblingIndex);
        Assert.True(hud.playerNamesPanel.SiblingIndex < hud.positionUI.SiblingIndex);
    }

    [Fact]
    public void Behind_the_edge_of_a_gap_the_camera_comes_in_over_it_to_see_down()
    {
        Play.Advance(1);
        var edge = new SceneObject("Edge")
        {
            Position = Human.Position + new Vector3(0, 1.8f, -1.5f),
            Layer = Layers.Ground,
        };
        edge.Spawn().Add(new BoxCollider { Size = new Vector3(12, 3.6f, 1) });
        Assert.NotNull(RunnerBehindColliders());

        Play.Step(3);
        Assert.Null(RunnerBehindColliders());
        Assert.True(Lens.Owner.Position.Y > Human.Position.Y + 3.6f, $"the camera at {Lens.Owner.Position}");
    }

    [Fact]
    public void Boxed_in_behind_and_above_the_camera_still_keeps_out_of_the_runners_head()
    {
        Play.Advance(1);
        var at = Human.Position;
        var wall = new SceneObject("Wall") { Position = at + new Vector3(0, 3, -1.2f), Layer = Layers.Ground };
        wall.Spawn().Add(new BoxCollider { Size = new Vector3(12, 6, 0.4f) });
        var roof = new SceneObject("Roof") { Position = at + new Vector3(0, 2.6f, 2), Layer = Layers.Ground };
        roof.Spawn().Add(new BoxCollider { Size = new Vector3(12, 0.4f, 6) });

        Play.Step(3);
        var head = at + Vector3.Up * 0.8f;
        Assert.True(Vector3.Distance(Lens.Owner.Position, head) >= 2.3f, $"the camera at {Lens.Owner.Position}");
    }

    [Fact]
    public void A_look_around_stays_while_the_runner_runs_and_comes_back_once_it_stands()
    {
        Input.FeedKey(Key.W, down: true);
        Play.Advance(0.5f);
        Play.Drag(new Vector2(900, 600), new Vector2(1500, 620), seconds: 0.4f);
        Play.Advance(0.3f);
        var turned = Lens.Owner.Forward.XZ.Normalized;

        // Left alone for longer than the heading waits, but still running: the view keeps the turn.
        Play.Advance(2);
        Assert.True(MathF.Abs(turned.X) > 0.3f, $"the drag turned the view to {turned}");
        Assert.True(
            Vector2.Dot(turned, Lens.Owner.Forward.XZ.Normalized) > 0.9f,
            $"running, the view went from {turned} to {Lens.Owner.Forward}"
        );

        Input.FeedKey(Key.W, down: false);
        Play.Advance(3);
        Assert.True(Lens.Owner.Forward.XZ.Normalized.Y > 0.95f, $"standing, still looking along {Lens.Owner.Forward}");
    }
}
