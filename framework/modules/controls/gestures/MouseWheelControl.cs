/*
 * Turns the raw wheel into a held state with begin and end flags. In a frame, ResetOnce clears,
 * Poll fills and EndFrame allows the next reset, so several zones can share one control.
 */
namespace fennorak.modules.controls;

/// <summary>The mouse wheel's scrolling and the pointer's position.</summary>
public class MouseWheelControl : Control
{
    /// <summary>Scales <see cref="Delta"/>.</summary>
    public float sensivity = 1;

    private bool present;
    private bool begin;
    private bool end;
    private Vector2 position;
    private Vector2 delta;
    private bool resetDone;

    public bool Present => present;
    public bool Begin => begin;
    public bool End => end;
    public Vector2 Position => position;
    public Vector2 Delta => delta;

    /// <summary>
    /// The length is squared, so the threshold equals a movement of 0.00001.
    /// </summary>
    internal static bool IsWheelTurning => Input.Wheel.LengthSquared() >= 1e-10f;

    public override void FrameReset() => (begin, end, delta) = (false, false, Vector2.Zero);

    /// <summary>Runs <see cref="FrameReset"/> once a frame, before the wheel is polled.</summary>
    internal void ResetOnce()
    {
        if (resetDone)
            return;

        resetDone = true;
        FrameReset();
    }

    internal override void EndFrame()
    {
        base.EndFrame();
        resetDone = false;
    }

    internal void Poll()
    {
        var isTurning = IsWheelTurning;
        position = Input.MousePosition;
        delta = isTurning ? Input.Wheel * sensivity : Vector2.Zero;
        // A second poll in the same frame finds present already set; plain assignment would then
        // erase the begin flag.
        begin |= isTurning && !present;
        end |= present && !isTurning;
        present = isTurning;
    }
}
