/// <summary>
/// A name that floats over its runner. It stays hidden for the frame it is shown in and the two after, while its place
/// settles, then follows the runner and fades when very near the camera or far from it.
/// </summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class RaceUIPlayerName : ModelBehaviour<Player>
{
    private const int SettlingFrames = 2;
    private const float OpponentAlpha = 0.7f;

    public Image arrowImage = null!;
    public TextView playerName = null!;
    public CanvasGroup group = null!;
    public float heightAdjust = -0.8f;
    public float fadeOutStart = 20;
    public float fadeOutEnd = 30;
    public float closefadeOutStart = 2;
    public float closefadeOutEnd = 3;
    public float smoothTime = 0.05f;

    private int startShowFrame = -1;
    private Vector2 smoothVel;
    private Vector2 smoothPos;

    public bool IsHuman => model is { isAi: false };

    protected override void OnModelSet()
    {
        arrowImage.Enabled = !model.isAi;
        playerName.Enabled = true;
        playerName.ShowNameOf(model);
    }

    protected override void WhenEnabled()
    {
        startShowFrame = Clock.Frame + SettlingFrames;
        group.Alpha = 0;
    }

    protected override void AfterFrame()
    {
        if (model?.gameState is not { } runner || IngameCamera.Instance?.Camera is not { } camera)
            return;

        var anchor = runner.GetTransform(CharacterGameState.OnCharacterPosition.up);
        var screenPoint = camera.WorldToScreen(anchor.DrawPosition + Vector3.Up * heightAdjust);
        ((UiRect)Owner.Parent!).TryScreenToLocal(screenPoint.XY, out var local);
        if (Clock.Frame <= startShowFrame)
        {
            group.Alpha = 0;
            smoothPos = local;
            return;
        }

        smoothPos = Vector2.SmoothDamp(
            smoothPos,
            local,
            ref smoothVel,
            smoothTime,
            float.PositiveInfinity,
            Clock.Delta
        );
        Owner.LocalPosition = smoothPos.ToVector3(0);
        group.Alpha = AlphaAt(screenPoint.Z) * (model.isAi ? OpponentAlpha : 1);
    }

    /// <summary>How much of a name shows at that depth in front of the camera, before an opponent's is dimmed.</summary>
    public float AlphaAt(float depth)
    {
        var far = Maths.InverseLerp(fadeOutEnd, fadeOutStart, depth);
        var near = Maths.InverseLerp(closefadeOutStart, closefadeOutEnd, depth);
        return depth > 0 ? MathF.Min(far, near) : 0;
    }
}
