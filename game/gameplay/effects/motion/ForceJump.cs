/// <summary>Makes the runner jump whenever it can.</summary>
public class ForceJump : CharacterEffect
{
    protected override void OnInputUpdate()
    {
        target.Input.isJumpRequest = true;
        target.UpdateInput(target.Input);
    }
}
