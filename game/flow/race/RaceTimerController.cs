/*
 * Runs the visible side of the race countdown, with its times and sounds taken from
 * RaceTimerScreen. Execute takes off the frame time once a frame and calls Tick when the
 * rounded-up second changes. At zero AnnounceEnd sets the model's OnTimerEnded and shows the end
 * message. A cancelled run skips the announcement and goes straight to hiding the text.
 */
using fennorak.modules.localization;

/// <summary>Counts the seconds down: unseen at first, then ticking, then red and shaking.</summary>
public sealed class RaceTimerController : ModelBehaviour<RaceTimerScreen>
{
    private const float ShakeStrength = 20;

    public TextView timerText = null!;
    public Color normalColor = Color.White;
    public Color criticalColor = new(1, 0, 0, 1);

    [LocalizationKey]
    public string endMessage = "";

    public async Task Execute(CancellationToken cancel)
    {
        var time = model.Timer;
        var lastIntValue = Maths.CeilToInt(time);
        ShowSeconds(lastIntValue);
        do
        {
            time -= Clock.Delta;
            timerText.Owner.SetActive(time <= model.VisibleTimer);
            timerText.Color = time > model.CriticalTimer ? normalColor : criticalColor;
            // Rounding up makes a number appear as its second begins: going from 10.01 to 9.99
            // changes 11 to 10, and Tick shows 10.
            if (Maths.CeilToInt(time) != lastIntValue)
                Tick(lastIntValue = Maths.CeilToInt(time), time);
            // Cancellation is checked after this wait, so it takes effect up to a frame late.
            await Wait.NextFrame;
        } while (!cancel.IsCancellationRequested && time >= 0);

        if (!cancel.IsCancellationRequested)
            await AnnounceEnd();

        // An unload cancels the countdown, which notices only after the text has gone.
        if (!timerText.Exists())
            return;

        timerText.Owner.KillTweens();
        timerText.Owner.SetActive(false);
    }

    protected override void OnModelSet() => timerText.Owner.SetActive(false);

    // The pattern has no zero, so the last second shows as nothing.
    private void ShowSeconds(int seconds) => timerText.Text = seconds.ToString("##");

    private void Tick(int seconds, float time)
    {
        ShowSeconds(seconds);
        // The text is kept up to date while hidden, but sound and movement wait for the visible
        // part.
        if (time > model.VisibleTimer)
            return;

        if (time > model.CriticalTimer)
        {
            model.timerSound?.Play();
            timerText.Owner.Pulse(0.5f);
            return;
        }

        model.timerCriticalSound?.Play();
        timerText.Owner.Pulse(0.8f);
        timerText.Owner.Rattle(ShakeStrength, 0.3f);
    }

    private async Task AnnounceEnd()
    {
        model.timerSound?.Stop();
        model.timerEndSound?.Play();
        model.raceMusic?.Stop();
        // Set before the message is shown, so that whoever waits on it can act without sitting
        // through the animation.
        model.OnTimerEnded.Set();

        timerText.Text = Localization.Translation[endMessage];
        _ = timerText.Owner.Pulse(0.5f);
        // Only the shake is awaited, so its end decides when Execute hides the message.
        await timerText.Owner.Rattle(ShakeStrength, 1);
    }
}
