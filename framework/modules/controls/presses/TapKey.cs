/*
 * Drives a TapControl from the key's down, held and up states, placing the tap at the mouse
 * position and keeping the control's existing ray.
 */
namespace fennorak.modules.controls;

/// <summary>Presses a tap control with a key.</summary>
public class TapKey : ControlZone<TapControl>
{
    public TapControl? tapControl;
    public Key key;

    protected override TapControl? AuthoredControl => tapControl;

    protected override void Step()
    {
        if (Input.KeyDown(key))
        {
            model.PointAt(Input.MousePosition, model.Ray);
            model.Begin();
        }

        if (Input.KeyHeld(key))
            model.Hold();

        if (Input.KeyUp(key))
        {
            model.PointAt(Input.MousePosition, model.Ray);
            // A key has no drag, so only the time held decides whether this was a tap.
            model.Release(dragged: false);
        }
    }
}
