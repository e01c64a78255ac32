/*
 * Runs a timed dialog that answers true when its time is up and false when it is closed early. The
 * base class counts SecondsOpen, and EachFrame turns that into the bar and the countdown.
 */
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Takes the place of an ad: it counts down and ends by itself, unless it is closed first.</summary>
public sealed class PlaceholderAd : ServiceDialog
{
    /// <summary>
    /// Set before Run, because Build and EachFrame read it.
    /// </summary>
    public float seconds;
    public bool rewards;

    private TextView countdown = null!;
    private Slider progress = null!;

    protected override Button Build(UiRect screen)
    {
        screen.Backdrop(Palette.Teal);
        var panel = screen.Panel().Sized(1100, 720).Popping();
        panel.Ribbon(GameTexts.Ad_Placeholder, Palette.Orange, 820, y: -8);
        panel.Rays(Color.White.WithAlpha(0.18f), 520).At(Align.Center, 0, 110);
        panel.Icon(Icons.Ad, 260).At(Align.Center, 0, 110).Bobbing();
        panel.Paragraph(rewards ? GameTexts.Ad_Rewarded : GameTexts.Ad_Break, 38).Across(Align.Bottom, 150, 150, 70);

        progress = panel.ProgressBar(Palette.Green, 760, 64).At(Align.Bottom, 0, 60);
        countdown = progress.Owner.Text($"{seconds}", 42);
        return panel.CloseButton();
    }

    protected override void EachFrame()
    {
        // The base call comes first: it advances SecondsOpen and handles Escape, whose answer wins
        // if both fall in one frame. At 1.2 of 3 seconds the bar is at 0.4 and the text reads 2.
        base.EachFrame();
        progress.Value = SecondsOpen / seconds;
        countdown.Text = $"{Maths.CeilToInt(seconds - SecondsOpen)}";
        if (SecondsOpen >= seconds)
            Answer(true);
    }
}
