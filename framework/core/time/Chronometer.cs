namespace fennorak.core;

/// <summary>A pausable count of unscaled seconds. A new one is running, and counts from the application's start.</summary>
public sealed class Chronometer
{
    private float time;
    private float lastTotalTime;
    private bool paused;

    public float Time
    {
        get
        {
            UpdateTime();
            return time;
        }
    }

    public void Start()
    {
        if (!paused)
            return;

        lastTotalTime = Clock.UnscaledTime;
        paused = false;
    }

    public float Pause()
    {
        UpdateTime();
        paused = true;
        return time;
    }

    public void Reset()
    {
        time = 0;
        lastTotalTime = Clock.UnscaledTime;
    }

    private void UpdateTime()
    {
        if (paused)
            return;

        time += Clock.UnscaledTime - lastTotalTime;
        lastTotalTime = Clock.UnscaledTime;
    }
}
