/*
 * Checks what a player sees and hears of a runner: camera, respawn sparkle, sounds, power-up
 * button and the walk after the finish. The constructor adds a camera and its director to the
 * arena's scene. The CharacterCamera, sounds and button are looked up through Scenes after a human
 * runner has been entered. Camera tests switch the runner's camera on with ToggleCam after the
 * start and let the clock run before they read the view.
 */
using Zephlings.Content;
using static CharacterGameState;

namespace Zephlings.Tests;

public class RunnerPresentationTests : ArenaTest
{
    public RunnerPresentationTests()
    {
        var camera = Arena.Scene.Add("Camera");
        camera.Add<Camera>();
        camera.Add<CameraDirector>();
    }

    [Fact]
    public void The_camera_follows_the_runner_but_not_a_jump_or_a_death()
    {
        var runner = Arena.Enter(0, 0, human: true).gameState;
        var camera = Scenes.FindComponent<CharacterCamera>()!;
        var authored = camera.vCam.LookOffset;
        Arena.Start();
        runner.ToggleCam(true);
        Input.FeedKey(Key.D, down: true);
        Play.Advance(0.5f);
        var height = camera.camTarget.Position.Y;

        Play.Press(Key.Space);
        Play.Advance(0.3f);
        // The runner is in mid-air here, yet the followed point keeps the height it had on the
        // ground, while sideways the camera stays within 1 m of the runner.
        Assert.Equal(height, camera.camTarget.Position.Y, 0.01f);
        Assert.Equal(runner.Position.X, camera.vCam.Owner.Position.X, 1f);

        // D is still held, so the runner goes on until it leaves the floor and dies without
        // further input.
        Play.WaitUntil(() => !runner.isAlive);
        var parked = camera.camTarget.Position;
        Play.Advance(0.5f);
        Assert.Equal(parked, camera.camTarget.Position);
        Assert.True(parked.Y >= camera.camMinHeight);

        // The view tilted after the fall, but what was authored stays as it was.
        Assert.True(camera.vCam.LookShift.Y < 0, $"looking at {camera.vCam.LookShift}");
        Assert.Equal(authored, camera.vCam.LookOffset);
    }

    [Fact]
    public void The_view_tilts_only_after_a_falling_runner_wherever_on_it_the_camera_follows()
    {
        var runner = Arena.Enter(0, 0, human: true).gameState;
        var camera = Scenes.FindComponent<CharacterCamera>()!;
        // The followed point now lies 2 m above the runner. A tilt worked out from that raised
        // point would show while the runner merely stands, which the check for 0 rules out.
        camera.targetOffset = Vector3.Up * 2;
        Arena.Start();
        runner.ToggleCam(true);
        Play.Advance(1);
        Assert.Equal(0, camera.vCam.LookShift.Y, 0.01f);

        // Z -60 lies beyond the floor, so the runner falls from there until it dies. The tilt is
        // read at that moment.
        runner.Warp(new(0, 0, -60), Quaternion.Identity);
        Play.WaitUntil(() => !runner.isAlive);
        Assert.True(camera.vCam.LookShift.Y < -1, $"looking at {camera.vCam.LookShift}");
    }

    [Fact]
    public void A_drag_turns_the_view_and_it_swings_back_when_the_runner_stands()
    {
        var runner = Arena.Enter(0, 0, human: true).gameState;
        var orbit = Scenes.FindComponent<CharacterCamera>()!.vCam;
        Arena.Start();
        runner.ToggleCam(true);
        Play.Step();

        // A drag of 300 to the right must turn the view by 15 to 60. No movement key is down, so
        // the runner stands through the five seconds in which the view swings back to 0.
        Play.Drag(new(900, 700), new(1200, 700));
        Assert.InRange(orbit.XAxis.Value, 15, 60);
        Play.Advance(5);
        Assert.Equal(0, orbit.XAxis.Value, 1f);
    }

    [Fact]
    public void The_sparkle_of_a_respawn_is_where_the_runner_comes_back()
    {
        var runner = Arena.Enter(0, 0).gameState;
        Arena.Start();

        runner.Warp(new(5, 1, 30), Quaternion.Identity);

        // No step has passed since the warp, so the sparkle must be made within it. Single also
        // fails if one warp leaves two of them.
        Assert.Equal(runner.Position, Arena.Scene.Roots.Single(root => root.name.StartsWith("Respawn")).Position);
    }

    [Fact]
    public void Both_feet_the_jump_and_the_landing_are_heard()
    {
        Arena.Enter(0, 0, human: true);
        var sounds = Scenes.FindComponent<CharacterSounds>()!;
        Arena.Start();

        Input.FeedKey(Key.W, down: true);
        // The two waits follow each other, so each foot must sound within a second and one foot
        // sounding twice is not enough.
        Play.WaitUntil(() => sounds.leftStep.IsPlaying, 1);
        Play.WaitUntil(() => sounds.rightStep.IsPlaying, 1);
        Play.Advance(1);
        Play.Press(Key.Space);
        Play.WaitUntil(() => sounds.jumpSource.IsPlaying, 0.2f);
        // The silence here proves that the sound awaited next belongs to this landing and is not
        // left over from earlier.
        Assert.False(sounds.groundingSource.IsPlaying);
        Play.WaitUntil(() => sounds.groundingSource.IsPlaying, 1);
    }

    [Fact]
    public void The_button_shows_the_charge_and_the_uses_left()
    {
        var human = Arena.Enter(0, 0, human: true);
        // The level is set before the power-up is collected. At this level the button starts with
        // two uses.
        human.powerUpLevels[PowerUpCatalog.MudTrap.Id] = 7;
        Arena.Start();
        var button = Scenes.FindComponent<PowerupButton>()!;

        human.gameState.CollectPowerUp(PowerUpCatalog.MudTrap.Copy());
        // Halfway through the activation time the ring must be half full and the button not yet
        // shown as ready.
        Play.Advance(PowerUpCatalog.MudTrap.ActivationTime / 2);
        Assert.Equal(0.5f, button.activationFill.FillAmount, 0.05f);
        Assert.Equal(("2", false), (button.countText.Text, button.activeBackgroundParent.ActiveSelf));

        Play.WaitUntil(() => button.activeBackgroundParent.ActiveSelf);
        Play.Click(button);
        Assert.Equal(1, human.gameState.PowerUp!.RemainingUses);
        // The click spent one of the two uses, and with a single use left the counter is hidden.
        Assert.False(button.countParent.ActiveSelf);
    }

    [Fact]
    public void A_runner_placed_without_a_race_plays_by_itself()
    {
        var alone = EngineObject.Instantiate(RunnerTemplates.Human, new(-9, 0, 0), Quaternion.Identity);
        Input.FeedKey(Key.W, down: true);
        Play.Advance(1);

        // The runner was made straight from its template, with no Enter and no Start. A missing
        // model fails the pattern, and so the assertion, instead of throwing.
        Assert.True(alone.Model?.gameState.Position is { X: < -8.9f, Z: > 5 });
    }

    [Fact]
    public void The_winner_walks_to_a_finish_spot_and_celebrates()
    {
        var winner = Arena.Enter(0, 247, human: true);
        Arena.Start();
        var line = Arena.Race!.FinishLine;
        // The line's own object serves as the parent of the finish spots, so the child added next
        // is a place to walk to. Both are set up before EndRaceRoutine runs.
        line.finishPointsParent = line.Owner;
        var spot = line.Owner.AddChild("Spot", new(4, 0, 6));
        Input.FeedKey(Key.W, down: true);
        Play.WaitUntil(() => winner.raceFinished, 2);

        // Host.Run returns when the routine is over, so the walk is done and only the celebration
        // is left to check.
        Play.Host.Run(winner.gameState.EndRaceRoutine());
        Play.Advance(0.5f);

        Assert.InRange(Vector3.Distance(spot.Position, winner.gameState.Position), 0, 1);
        Assert.Equal(VisualEffect.Victory, winner.gameState.VisualEffects);
    }
}
