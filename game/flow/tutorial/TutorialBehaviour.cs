/*
 * Leads the runner through the tutorial by reacting to triggers on the track and to the runner's
 * own actions. A trigger swaps the hint on show, and the jump and power-up triggers also widen the
 * controls. The runner's actions only take away the pointing hand of their hint. Execute waits on
 * one completion source, which either FinishStep or Skip completes, and its result tells
 * TutorialLevel whether to celebrate.
 */
using Controls = CharacterGameState.Controls;

/// <summary>Shows the hint, and hands over the controls, that go with each trigger the runner enters.</summary>
public sealed class TutorialBehaviour : ModelBehaviour<TutorialLevel>
{
    /// <summary>
    /// TutorialLevel gives the runner these controls at load, before any trigger is reached.
    /// </summary>
    public const Controls SteeringOnly = Controls.Joystick | Controls.Camera;

    public TutorialTrigger jumpTrigger = null!;
    public TutorialTrigger powerUpTrigger = null!;
    public TutorialTrigger runToEndTrigger = null!;
    public TutorialTrigger finishTrigger = null!;
    public TutorialStep joystickStep = null!;
    public TutorialStep jumpStep = null!;
    public TutorialStep powerUpStep = null!;
    public TutorialStep runToEndStep = null!;
    public Button skipButton = null!;

    private TaskCompletionSource<bool>? tcs;

    /// <summary>
    /// Reached through the model, so the runner's game state must exist before the handlers are
    /// wired.
    /// </summary>
    private CharacterGameState Runner => model.TutoPlayer.gameState;

    /// <summary>True when the runner reached the finish, false when the player skipped.</summary>
    public async Task<bool> Execute()
    {
        joystickStep.Show();
        // Until this is set, Skip and the finish have nothing to complete and are ignored.
        tcs = new();
        var finished = await tcs.Task;
        // Hidden after either ending, so that the button is gone during the celebration.
        skipButton.Owner.SetActive(false);
        return finished;
    }

    /// <summary>
    /// The first outcome wins: a skip after the finish changes nothing.
    /// </summary>
    public void Skip() => tcs?.TrySetResult(false);

    public void HideAll()
    {
        joystickStep.Hide();
        jumpStep.Hide();
        powerUpStep.Hide();
        runToEndStep.Hide();
    }

    protected override void WhenCreated() => HideAll();

    protected override void OnWireModel()
    {
        Runner.onMove += OnMove;
        Runner.onJump += OnJump;
        Runner.onUsePowerUp += OnUsePowerUp;
        jumpTrigger.onTrigger += JumpStep;
        powerUpTrigger.onTrigger += PowerUpStep;
        runToEndTrigger.onTrigger += RunToEndStep;
        finishTrigger.onTrigger += FinishStep;
        skipButton.Clicked += Skip;
    }

    /// <summary>
    /// Mirrors OnWireModel. A handler left subscribed here would run twice after the next wiring.
    /// </summary>
    protected override void OnUnwireModel()
    {
        Runner.onMove -= OnMove;
        Runner.onJump -= OnJump;
        Runner.onUsePowerUp -= OnUsePowerUp;
        jumpTrigger.onTrigger -= JumpStep;
        powerUpTrigger.onTrigger -= PowerUpStep;
        runToEndTrigger.onTrigger -= RunToEndStep;
        finishTrigger.onTrigger -= FinishStep;
        skipButton.ClearListeners();
    }

    private void OnMove() => joystickStep.HideHand();

    private void OnJump() => jumpStep.HideHand();

    private void OnUsePowerUp() => powerUpStep.HideHand();

    // Running back into this trigger takes the power-up control away again, until the next one is re-entered.
    private void JumpStep()
    {
        HideAll();
        Runner.ToggleControls(SteeringOnly | Controls.Jump);
        jumpStep.Show();
    }

    private void PowerUpStep()
    {
        HideAll();
        Runner.ToggleControls(Controls.All);
        powerUpStep.Show();
    }

    private void RunToEndStep()
    {
        // The controls stay as the last trigger left them.
        HideAll();
        runToEndStep.Show();
    }

    private void FinishStep()
    {
        runToEndStep.Hide();
        model.TutoPlayer.SetRaceFinished();
        // Not awaited, so the result below is given at once and the celebration can start while
        // the routine still runs.
        Runner.EndRaceRoutine().HandleInBackground();
        tcs?.TrySetResult(true);
    }
}
