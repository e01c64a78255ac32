namespace fennorak.modules.ingamedebug;

/// <summary>Shows the frame rate and the managed memory, twice a second.</summary>
public class PerformanceOverlay : Component
{
    private const float Interval = 0.5f;

    public TextView text = null!;

    private int frames;
    private float seconds;

    protected override void EachFrame()
    {
        frames++;
        seconds += Clock.UnscaledDelta;
        if (seconds < Interval)
            return;

        text.Text = $"{frames / seconds:f0} fps   {GC.GetTotalMemory(false) >> 20} MB";
        (frames, seconds) = (0, 0);
    }
}
