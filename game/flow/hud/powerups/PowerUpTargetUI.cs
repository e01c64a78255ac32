/// <summary>A reticle that follows the runner it is bound to, and shrinks with distance.</summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class PowerUpTargetUI : ModelBehaviour<Player>
{
    public UiRect canvas = null!;
    public float smoothTime = 0.01f;
    public UiRect imageTransform = null!;
    public float distanceScaleFactor = 1;
    public float minScale = 0.1f;
    public float maxScale = 1;

    private DampedVector2 screenPosition = null!;
    private Camera cam = null!;

    /// <summary>Only the set that owns a reticle binds it.</summary>
    protected override bool AllowModelPropagation => false;

    private Vector3 Centre => model.gameState.center.DrawPosition;

    protected override void OnSceneLoaded() => Owner.SetActive(false);

    protected override void OnModelSet()
    {
        cam = IngameCamera.Instance.Camera;
        screenPosition = new DampedVector2(smoothTime);
        screenPosition.ForceValue(cam.WorldToScreen(Centre).XY);

        imageTransform.SetActive(true);
        imageTransform.KillTweens();
        imageTransform.LocalScale = Vector3.One;
        imageTransform.LocalRotation = Quaternion.Identity;
        imageTransform.PunchScale(Vector3.One, 0.2f, vibrato: 1);
    }

    protected override void AfterFrame() => imageTransform.SetActive(model is not null && Follow());

    /// <summary>Moves onto the runner, and tells whether the runner is in front of the camera.</summary>
    private bool Follow()
    {
        screenPosition.Target = cam.WorldToScreen(Centre).XY;
        screenPosition.ApplyDamping();
        if (!canvas.TryScreenToLocal(screenPosition, out var local))
            return false;

        var fromCamera = Centre - cam.Owner.Position;
        Owner.LocalPosition = local.ToVector3(0);
        Owner.LocalScale = Vector3.One * Math.Clamp(distanceScaleFactor / fromCamera.Length(), minScale, maxScale);
        return Vector3.Dot(fromCamera, cam.Owner.Forward) > 0;
    }
}
