/// <summary>Drives a test runner in a fixed direction, even while it is stunned, dead or not racing.</summary>
[ExecutionOrder(FrameOrder.InputSources)]
public class DummyAI : ModelBehaviour<CharacterGameState>
{
    public Vector2 runDirection;
    public float runSpeed = 1;
    public bool jump;

    private readonly CharacterInput input = new();

    protected override void EachFrame()
    {
        if (model is null)
            return;
        input.Reset();
        (input.isMoveInput, input.moveDirection) = (runSpeed > 0, runDirection.ToVector3X0Y());
        (input.moveSpeed, input.isJumpRequest) = (runSpeed, jump);
        model.UpdateInput(input, forceControl: true);
        model.UpdateInputEffects();
    }
}
