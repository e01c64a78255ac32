/// <summary>
/// Through a fall, alive or not, keeps the lens at the level of the track while the view tilts down after the runner,
/// and once it is out, turns after it too: the followed point lags above the runner, or waits where it was lost, and the
/// player watches it drop away from the track instead of seeing the camera dive after it.
/// </summary>
/// <remarks>
/// It is the only writer of the camera's <see cref="VirtualCamera.LookShift"/> and <see cref="VirtualCamera.Floor"/>,
/// and runs once the followed point has moved for the frame and before the camera is placed.
/// </remarks>
[ExecutionOrder(FrameOrder.CameraSteering)]
public sealed class FallView : ModelBehaviour<CharacterGameState>
{
    // Out of the race, the runner is shown this many degrees below the middle of the picture.
    private const float OutBelowMiddle = 6;

    /// <summary>The runner's own camera, whose lens this steers and whose followed point lags behind the runner.</summary>
    public CharacterCamera runnerCamera = null!;

    protected override void AfterFrame()
    {
        var vCam = runnerCamera.vCam;
        if (model is null || runnerCamera.Model is null || !vCam.Enabled)
            return;
        var lag = runnerCamera.FollowedPoint - runnerCamera.camTarget.Position;
        var down = Vector3.Up * MathF.Min(0, lag.Y);

        // Out of the race, the point waits over the lip while the runner drifts away from it, down to the water: the
        // view turns after the runner too, and looks a little over it, so that it stands below the middle of the
        // picture, as far below it from near as from far, clear of what the overlay shows above, rather than slip to an
        // edge.
        var over =
            Vector3.Distance(vCam.Owner.Position, runnerCamera.FollowedPoint)
            * MathF.Tan(OutBelowMiddle * Maths.DegToRad);
        vCam.LookShift = model.isAlive ? down : lag with { Y = down.Y + over };
        vCam.Floor = model.graphProjection?.position.Y;
    }
}
