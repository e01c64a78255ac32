namespace Zephlings.Desktop;

/// <summary>
/// Watches the frames of the first race after a start, and says once whether they kept missing their budget: whether
/// most of the time of several seconds on end went in frames that came late. The race tells it when it starts and
/// ends; once the first race is over, the watch lets go of the race and asks nothing more.
/// </summary>
public sealed class FrameBudgetWatch
{
    /// <summary>A frame is late when it takes this much longer than its budget: at 60 a second, over 20 ms.</summary>
    private const float Slack = 1.2f;

    /// <summary>The first seconds of a race are left out, while the runners line up and the track is made ready.</summary>
    private const float SettlingSeconds = 3;

    private const float JudgedSeconds = 8;
    private const float LateShare = 0.5f;

    private bool isOver;
    private bool racing;
    private float raced;
    private float watched;
    private float late;

    public FrameBudgetWatch()
    {
        RaceScreen.Started += RaceStarted;
        RaceScreen.Ended += RaceEnded;
    }

    /// <summary>Raised at most once, on the frame that shows that the first race cannot keep up.</summary>
    public event Action? KeepsMissing;

    /// <summary>Whether the watch has come to its end, after the first race or on its verdict.</summary>
    public bool IsOver => isOver;

    /// <summary>Takes the length of one frame and the time it had.</summary>
    public void Take(float seconds, float budget)
    {
        if (isOver || !racing || (raced += seconds) < SettlingSeconds)
            return;

        watched += seconds;
        if (seconds > budget * Slack)
            late += seconds;
        if (watched < JudgedSeconds)
            return;

        var missing = late > LateShare * watched;
        (watched, late) = (0, 0);
        if (!missing)
            return;

        Finish();
        KeepsMissing?.Invoke();
    }

    /// <summary>What the race says as it starts.</summary>
    public void RaceStarted() => racing = true;

    /// <summary>What the race says as it ends: the first race is all that is watched.</summary>
    public void RaceEnded() => Finish();

    private void Finish()
    {
        (isOver, racing) = (true, false);
        RaceScreen.Started -= RaceStarted;
        RaceScreen.Ended -= RaceEnded;
    }
}
