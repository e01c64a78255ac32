/// <summary>
/// Through a fall, alive or not, keeps the lens at the level of the track while the view tilts down after the runner:
/// the followed point lags above the runner, or waits where it was lost, and the player watches it drop away from the
/// track instead of seeing the camera dive after it.
/// </summary>
/// <remarks>
/// It is the only writer of the camera's <see cref="VirtualCamera.LookShift"/> and <see cref="VirtualCamera.Floor"/>,
/// and runs once the followed point has moved for the frame and before the camera is placed.
/// </remarks>
[ExecutionOrder(FrameOrder.CameraSteering)]
public sealed class FallView : ModelBehaviour<CharacterGameState>
{
    /// <summary>The runner's own camera, whose lens this steers and whose followed point lags behind the runner.</summary>
    public CharacterCamera runnerCamera = null!;

    protected override void AfterFrame()
    {
        var vCam = runnerCamera.vCam;
        if (model is null || runnerCamera.Model is null || !vCam.Enabled)
            return;
        var lag = runnerCamera.FollowedPoint.Y - runnerCamera.camTarget.Position.Y;
        vCam.LookShift = Vector3.Up * MathF.Min(0, lag);
        vCam.Floor = model.graphProjection?.position.Y;
    }
}
