/// <summary>Tugs the runner's steering this way and that.</summary>
public class RandomizeJoystick : CharacterEffect
{
    public Vector2 joystickRange = new(-90, 90);
    public bool opposedToJoystickDirection = true;

    /// <summary>From 0, the player steers, to 1, the effect does.</summary>
    public float effectPower = 1;
    public float changeDirectionInterval = 0.2f;
    public float smoothDirectionTime = 0.1f;

    /// <summary>
    /// Negative infinity makes the first check due at time 0, so OnStartEffect gets a direction at
    /// once.
    /// </summary>
    private float lastChangeDirectionTime = float.NegativeInfinity;
    private Vector3 joystickDirection;
    private Vector3 smoothedJoystickDirection;
    private Vector3 joystickDirectionVel;

    protected override void OnStartEffect()
    {
        ChangeDirectionWhenDue();
        // Smoothing starts on the drawn direction, so the first frames do not swing up from a zero
        // vector.
        smoothedJoystickDirection = joystickDirection;
    }

    protected override void OnInputUpdate()
    {
        ChangeDirectionWhenDue();
        smoothedJoystickDirection = Vector3.SmoothDamp(
            smoothedJoystickDirection,
            joystickDirection,
            ref joystickDirectionVel,
            smoothDirectionTime
        );

        var input = target.Input;
        input.isMoveInput = true;
        // With directions 90 degrees apart, a power of 0.5 steers at 45 degrees. The speed is then
        // full, even if the player left the stick alone.
        input.moveDirection = Vector3.Slerp(input.moveDirection, smoothedJoystickDirection, effectPower).Normalized;
        input.moveSpeed = 1;
        target.UpdateInput(input);
    }

    private void ChangeDirectionWhenDue()
    {
        // The clock advances only in physics steps, so several input updates between two steps see
        // the same time and draw at most once.
        if (time - lastChangeDirectionTime <= changeDirectionInterval)
            return;
        joystickDirection = PickDirection(joystickRange, opposedToJoystickDirection);
        lastChangeDirectionTime = time;
    }
}
