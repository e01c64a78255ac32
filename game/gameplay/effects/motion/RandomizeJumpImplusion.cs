/// <summary>Sends the forward push of each jump in a random direction.</summary>
public class RandomizeJumpImplusion : CharacterEffect
{
    public Vector2 joystickRange = new(-90, 90);
    public bool opposedToJoystickDirection;

    public Vector3 RandomDirection => PickDirection(joystickRange, opposedToJoystickDirection);
}
