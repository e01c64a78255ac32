/// <summary>Shows a smoothed frame rate.</summary>
public class showFPS : Component
{
    /// <summary>
    /// The share of the gap to the newest frame time that is closed each frame.
    /// </summary>
    private const float Smoothing = 0.1f;

    public TextView fpsText = null!;

    private float deltaTime;

    protected override void EachFrame()
    {
        deltaTime += (Clock.Delta - deltaTime) * Smoothing;
        // Skipped while the average is zero, which would divide by zero.
        if (deltaTime > 0)
            fpsText.Text = Maths.CeilToInt(1 / deltaTime).ToString();
    }
}
