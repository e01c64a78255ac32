/*
 * Plays the tutorial level of the whole game. The constructor starts the game, gives consent and
 * waits for the level, in that order, so each test begins with the tutorial running. Tests then
 * move the runner from trigger to trigger with Enter and look at which steps and controls are
 * shown.
 */
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class TutorialTests : WholeGameTest
{
    private readonly TutorialBehaviour tutorial;

    public TutorialTests()
    {
        Play.StartGame();
        Play.Consent();
        Play.WaitUntil(MainRoad.IsRunning<TutorialLevel>);
        tutorial = Play.WaitFor<TutorialBehaviour>();
    }

    private CharacterGameState Runner => Screens.Get<TutorialLevel>().TutoPlayer.gameState;

    [Fact]
    public void The_jump_hint_stays_however_often_the_runner_jumps_until_the_next_trigger()
    {
        Enter(tutorial.jumpTrigger);
        Assert.True(tutorial.jumpStep.Owner.ActiveSelf);
        for (var jump = 0; jump < 5; jump++)
        {
            Play.Press(Key.Space);
            Play.Advance(1.2f);
        }

        Assert.True(tutorial.jumpStep.Owner.ActiveInHierarchy);
        Assert.Equal(1, Opacity(tutorial.jumpStep.Owner));
        Assert.False(tutorial.jumpStep.hand!.ActiveSelf);

        Enter(tutorial.powerUpTrigger);
        Assert.False(tutorial.jumpStep.Owner.ActiveSelf);
        Assert.True(tutorial.powerUpStep.Owner.ActiveSelf);
    }

    [Fact]
    public void The_finish_keeps_the_controls_the_last_step_gave()
    {
        Enter(tutorial.powerUpTrigger);
        Enter(tutorial.finishTrigger);
        Play.WaitFor<RaceFinishController>(settleSeconds: 0);

        // Inactive controls are searched too, so switched-off ones fail on ActiveSelf and not on
        // Single.
        Assert.True(Scenes.FindComponents<CharacterControls>(includeInactive: true).Single().Owner.ActiveSelf);
    }

    /// <summary>
    /// Warps instead of running there, then steps three frames for the trigger to notice the
    /// runner.
    /// </summary>
    private void Enter(TutorialTrigger trigger)
    {
        Runner.Warp(trigger.Owner.Position, Quaternion.Identity);
        Play.Step(3);
    }

    /// <summary>
    /// Multiplies the group alphas up to the root: 0.5 inside 0.5 gives 0.25, and an object without
    /// a group counts as 1.
    /// </summary>
    private static float Opacity(SceneObject item)
    {
        var alpha = 1f;
        for (var at = item; at is not null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
