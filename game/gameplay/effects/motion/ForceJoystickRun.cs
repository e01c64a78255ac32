/// <summary>Keeps the runner going straight on when nobody steers, even through a stun.</summary>
public class ForceJoystickRun : CharacterEffect
{
    protected override void OnInputUpdate()
    {
        var input = target.Input;
        if (input.isMoveInput)
            return;
        input.isMoveInput = true;
        input.moveDirection = target.yRotation * Vector3.Forward;
        input.moveSpeed = 1;
    }
}
