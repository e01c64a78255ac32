/*
 * Clears the joystick in BeforeUpdate and reports a new reading in Step only while a key is held.
 */
namespace fennorak.modules.controls;

/// <summary>Steers a joystick with four keys.</summary>
public class JoystickKeys : ControlZone<Joystick>
{
    public Joystick? control;
    public Key up = Key.Z;
    public Key left = Key.Q;
    public Key down = Key.S;
    public Key right = Key.D;

    protected override Joystick? AuthoredControl => control;

    protected override void BeforeUpdate() => model.Reset();

    protected override void Step()
    {
        // Up with right gives (1, 1), shortened to about (0.71, 0.71). Opposite keys give zero,
        // yet the stick still counts as active.
        if (Held(up) + Held(down) + Held(left) + Held(right) > 0)
            model.Report(new Vector2(Held(right) - Held(left), Held(up) - Held(down)).ClampLength(1));
    }

    private static int Held(Key key) => Input.KeyHeld(key) ? 1 : 0;
}
