/*
 * Takes over a runner's input after the race and walks it to its finishing spot. The component
 * adds its routine to the model's onEndRaceRoutine while wired. That routine picks a spot, feeds a
 * new input each frame until the runner is near, then starts an effect chosen by race position.
 */
using static CharacterGameState;

/// <summary>Walks a finished runner to a free spot behind the line, to dance or to sulk.</summary>
public class CharacterRaceEnd : ModelBehaviour<CharacterGameState>
{
    private const float WalkSpeed = 0.5f;
    private const float SlowDownTime = 0.1f;

    public float minDistanceToPoint = 1;

    /// <summary>
    /// Tested again after each wait, since the component may be destroyed or lose its model
    /// meanwhile.
    /// </summary>
    private bool HasRunner => this.Exists() && model is not null;

    public async Task EndRaceRoutine()
    {
        await GoToEndPosition(ChooseEndPosition());
        if (HasRunner)
            EndAnimation();
    }

    public Vector3 ChooseEndPosition() => model.player.race!.FinishLine.GetFinishPosition(model.Position);

    public async Task GoToEndPosition(Vector3 endPosition)
    {
        var speed = 1f;
        var speedVelocity = 0f;
        while (HasRunner)
        {
            // Height is ignored, so a spot above or below the runner still counts as reached.
            var toSpot = (endPosition - model.Position).CopySetY(0);
            if (toSpot.Length() < minDistanceToPoint)
            {
                model.StopMotion();
                return;
            }
            speed = Maths.SmoothDamp(speed, WalkSpeed, ref speedVelocity, SlowDownTime);
            // Set directly, because UpdateInput would empty the record when isPlaying is false.
            model.Input = new CharacterInput
            {
                isMoveInput = true,
                moveDirection = toSpot.Normalized,
                moveSpeed = speed,
            };
            await Wait.NextFrame;
        }
    }

    public void EndAnimation()
    {
        // Positions 3 and 4 get no effect.
        if (model.player.racePosition is 1 or 2)
            model.StartVisualEffect(VisualEffect.Victory);
        else if (model.player.racePosition is 5 or 6)
            model.StartVisualEffect(VisualEffect.Defeat);
    }

    protected override void OnWireModel() => model.onEndRaceRoutine += EndRaceRoutine;

    protected override void OnUnwireModel() => model.onEndRaceRoutine -= EndRaceRoutine;
}
