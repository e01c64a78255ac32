namespace Zephlings.Desktop;

/// <summary>
/// Watches the frames of the first race after a start, and says once whether they kept missing their budget: whether
/// most of the time of several seconds on end went in frames that came late.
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
    private bool hasRaced;
    private float raced;
    private float watched;
    private float late;

    /// <summary>Whether the watch has come to its end, after the first race or on its verdict.</summary>
    public bool IsOver => isOver;

    /// <summary>Takes the length of one frame; true once, on the frame that shows that the race cannot keep up.</summary>
    public bool Take(float seconds, float budget, bool racing)
    {
        if (isOver)
            return false;
        if (!racing)
        {
            isOver = hasRaced;
            return false;
        }

        hasRaced = true;
        if ((raced += seconds) < SettlingSeconds)
            return false;
        watched += seconds;
        if (seconds > budget * Slack)
            late += seconds;
        if (watched < JudgedSeconds)
            return false;

        isOver = late > LateShare * watched;
        (watched, late) = (0, 0);
        return isOver;
    }
}
