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
    public OrbitCamera vCam = null!;

    /// <summary>The point that the camera follows, which the runner's own camera moves after it.</summary>
    public SceneObject camTarget = null!;

    /// <summary>Where on the runner that point is kept, from its feet.</summary>
    public Vector3 targetOffset;

    protected override void AfterFrame()
    {
        if (model is null || !vCam.Enabled)
            return;
        var drawn = model.motionState.motionBehaviour?.Owner.DrawPosition ?? model.Position;
        var runner = drawn + targetOffset;
        vCam.LookShift = Vector3.Up * MathF.Min(0, runner.Y - camTarget.Position.Y);
        vCam.Floor = model.graphProjection?.position.Y;
    }
}
