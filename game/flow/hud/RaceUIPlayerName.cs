/// <summary>
/// A name that floats over its runner. It fades when very near the camera or far from it, and when scenery stands
/// between the camera and an opponent. Where it may stand is for <see cref="RaceUIPlayerNames"/> to say.
/// </summary>
public sealed class RaceUIPlayerName : ModelBehaviour<Player>
{
    private const int SettlingFrames = 2;
    private const float OpponentAlpha = 0.7f;
    private const float FadeInPerSecond = 5;
    private const float OcclusionFadePerSecond = 4;

    /// <summary>Empty room kept around the name's letters, so that two names never touch.</summary>
    private const float Padding = 8;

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
    private float occlusion = 1;
    private float shown;

    /// <summary>Where the runner's head is on the screen, and how far in front of the camera.</summary>
    public Vector3 ScreenPoint { get; private set; }

    /// <summary>How much the name would show if nothing were in its way, before it is placed.</summary>
    public float WantedAlpha { get; private set; }

    /// <summary>The name and its arrow, around the point over the runner, in screen units.</summary>
    public Rect Extent { get; private set; }

    /// <summary>The world point over the runner's head, which the camera's view of the name passes through.</summary>
    public Vector3 Anchor { get; private set; }

    /// <summary>Which of the places above the runner the name took last; -1 while it is hidden.</summary>
    public int Slot { get; private set; } = -1;

    public bool IsHuman => model is { isAi: false };

    protected override void OnModelSet()
    {
        arrowImage.Enabled = !model.isAi;
        playerName.Enabled = true;
        playerName.ShowNameOf(model);
        Extent = default;
    }

    protected override void WhenEnabled()
    {
        startShowFrame = Clock.Frame + SettlingFrames;
        group.Alpha = shown = 0;
        Slot = -1;
    }

    /// <summary>Follows the runner on the screen; returns false while the name has nothing to show.</summary>
    public bool Follow(Camera camera)
    {
        WantedAlpha = 0;
        if (model is null)
            return false;

        var anchor = model.gameState.GetTransform(CharacterGameState.OnCharacterPosition.up);
        Anchor = anchor.DrawPosition + Vector3.Up * heightAdjust;
        ScreenPoint = camera.WorldToScreen(Anchor);
        if (Extent.Width == 0)
            Extent = MeasureExtent();
        if (Clock.Frame <= startShowFrame)
        {
            smoothPos = ScreenPoint.XY;
            return false;
        }

        smoothPos = Vector2.SmoothDamp(smoothPos, ScreenPoint.XY, ref smoothVel, smoothTime);
        WantedAlpha = AlphaAt(ScreenPoint.Z) * (model.isAi ? OpponentAlpha * occlusion : 1);
        return WantedAlpha > 0.01f;
    }

    /// <summary>Fades an opponent's name while scenery stands between it and the camera, and back when it clears.</summary>
    public void SeeThrough(Vector3 eye, LayerMask occluders, float seconds)
    {
        var toName = Anchor - eye;
        var hidden =
            model.isAi && Physics.RayCast(eye, toName, out _, toName.Length(), occluders, TriggerPolicy.Ignore);
        occlusion = Maths.MoveTowards(occlusion, hidden ? 0 : 1, OcclusionFadePerSecond * seconds);
    }

    /// <summary>The name's box if it stood at that height above where it wants to be.</summary>
    public Rect BoxAt(float lift) =>
        new(smoothPos.X + Extent.X, smoothPos.Y + lift + Extent.Y, Extent.Width, Extent.Height);

    /// <summary>Shows the name at a place found free, fading it in if it has just moved there.</summary>
    public void Place(int slot, Vector2 screenPoint, UiRect parent)
    {
        if (slot != Slot)
            shown = 0;
        Slot = slot;
        shown = Maths.MoveTowards(shown, WantedAlpha, FadeInPerSecond * Clock.Delta);
        if (shown > WantedAlpha)
            shown = WantedAlpha;
        group.Alpha = shown;
        if (parent.TryScreenToLocal(screenPoint, out var local))
            Owner.LocalPosition = local.ToVector3(0);
    }

    /// <summary>Hides the name at once: a name in another's way is never drawn over it, not even fading.</summary>
    public void Hide()
    {
        Slot = -1;
        group.Alpha = shown = 0;
    }

    private Rect MeasureExtent()
    {
        var text = ((UiRect)playerName.Owner).ScreenRect;
        var origin = ((UiRect)Owner).ScreenRect.Center;
        var letters = playerName.Measure().X;
        if (letters <= 0)
            return default;
        var width = MathF.Min(text.Width, letters) + 2 * Padding;
        var (bottom, top) = (text.Y - origin.Y, text.Y + text.Height - origin.Y);
        if (arrowImage.Enabled)
            bottom = MathF.Min(bottom, ((UiRect)arrowImage.Owner).ScreenRect.Y - origin.Y);
        return new Rect(text.Center.X - origin.X - width / 2, bottom - Padding, width, top - bottom + 2 * Padding);
    }

    private float AlphaAt(float depth)
    {
        var far = Maths.InverseLerp(fadeOutEnd, fadeOutStart, depth);
        var near = Maths.InverseLerp(closefadeOutStart, closefadeOutEnd, depth);
        return depth > 0 ? MathF.Min(far, near) : 0;
    }
}
