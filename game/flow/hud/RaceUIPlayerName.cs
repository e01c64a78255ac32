/// <summary>A name that floats over its runner, and fades when very near the camera or far from it.</summary>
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
        if (model is null)
            return;

        var anchor = model.gameState.GetTransform(CharacterGameState.OnCharacterPosition.up);
        var screenPoint = IngameCamera.Instance.Camera.WorldToScreen(anchor.DrawPosition + Vector3.Up * heightAdjust);
        ((UiRect)Owner.Parent!).TryScreenToLocal(screenPoint.XY, out var local);
        if (Clock.Frame <= startShowFrame)
        {
            group.Alpha = 0;
            smoothPos = local;
            return;
        }

        smoothPos = Vector2.SmoothDamp(smoothPos, local, ref smoothVel, smoothTime);
        Owner.LocalPosition = smoothPos.ToVector3(0);
        group.Alpha = AlphaAt(screenPoint.Z) * (model.isAi ? OpponentAlpha : 1);
    }

    private float AlphaAt(float depth)
    {
        var far = Maths.InverseLerp(fadeOutEnd, fadeOutStart, depth);
        var near = Maths.InverseLerp(closefadeOutStart, closefadeOutEnd, depth);
        return depth > 0 ? MathF.Min(far, near) : 0;
    }
}
