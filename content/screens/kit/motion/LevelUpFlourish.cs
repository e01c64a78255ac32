using fennorak.modules.localization;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>
/// A burst of light and the new level over what it stands on, when the runner or power-up on show goes up a level.
/// </summary>
public sealed class LevelUpFlourish : Component
{
    private const float Seconds = 1.8f;
    private const string CaptionKey = GameTexts.UI_Level_Up;

    /// <summary>The card progress of what is on show, if anything.</summary>
    public Func<CardProgress?> shown = () => null;
    public TextView caption = null!;

    private CanvasGroup group = null!;
    private CardProgress? watched;
    private int level;
    private float time = Seconds;

    protected override void WhenCreated()
    {
        group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        group.BlocksPointer = false;
        Show();
    }

    protected override void WhenDisabled() => (watched, time) = (null, Seconds);

    protected override void AfterFrame()
    {
        var progress = shown();
        if (progress is not null && progress == watched && progress.Level > level)
        {
            caption.Text = string.Format(Localization.Translation[CaptionKey], progress.Level);
            time = 0;
        }
        (watched, level) = (progress, progress?.Level ?? 0);
        time += Clock.UnscaledDelta;
        Show();
    }

    private void Show()
    {
        var shownFor = Maths.Clamp01(time / Seconds);
        group.Alpha = time >= Seconds ? 0 : Maths.Clamp01((1 - shownFor) * 4);
        Owner.LocalScale = Vector3.One * (0.5f + 0.5f * Ease.OutBack.Evaluate(Maths.Clamp01(time / 0.35f)));
    }
}
