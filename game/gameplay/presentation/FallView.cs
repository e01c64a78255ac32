/// <summary>
/// Through a fall, alive or not, keeps the lens at the level of the track while the view tilts down after the runner:
/// the followed point lags above the runner, or waits where it was lost, and the player watches it drop away from the
/// track instead of seeing the camera dive after it.
/// </summary>
public sealed class FallView : ModelBehaviour<CharacterGameState>
{
    public CharacterCamera characterCamera = null!;

    protected override void AfterFrame()
    {
        var vCam = characterCamera.vCam;
        if (model is null || !vCam.Enabled)
            return;
        var drawn = model.motionState.motionBehaviour?.Owner.DrawPosition ?? model.Position;
        var runner = drawn + characterCamera.targetOffset;
        vCam.LookShift = Vector3.Up * MathF.Min(0, runner.Y - characterCamera.camTarget.Position.Y);
        vCam.Floor = model.graphProjection?.position.Y;
    }
}
