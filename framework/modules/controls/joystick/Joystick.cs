namespace fennorak.modules.controls;

/// <summary>One frame's stick reading: x right, y up, of length 1 at most.</summary>
public class Joystick : Control
{
    private bool active;
    private Vector2 value;
    private float angle;
    private float magnitude;

    public bool Active => active;
    public Vector2 Value => value;

    /// <summary>Degrees from straight up: left is 90, right is -90 and down is 180.</summary>
    public float Angle => angle;
    public float Magnitude => magnitude;

    public override void Reset() => (active, value, angle, magnitude) = (false, Vector2.Zero, 0, 0);

    internal void Report(Vector2 reading)
    {
        active = true;
        value = reading;
        magnitude = reading.Length();
        angle = Vector2.Angle(Vector2.UnitY, reading) * (reading.X <= 0 ? 1 : -1);
    }
}
