/// <summary>Drives a test runner in a fixed direction, even while it is stunned, dead or not racing.</summary>
[ExecutionOrder(FrameOrder.InputSources)]
public class DummyAI : ModelBehaviour<CharacterGameState>
{
    public Vector2 runDirection;
    public float runSpeed = 1;
    public bool jump;

    protected override void EachFrame()
    {
        if (model is null)
            return;
        var input = new CharacterInput
        {
            isMoveInput = runSpeed > 0,
            moveDirection = runDirection.ToVector3X0Y(),
            moveSpeed = runSpeed,
            isJumpRequest = jump,
        };
        model.UpdateInput(input, forceControl: true);
        model.UpdateInputEffects();
    }
}
