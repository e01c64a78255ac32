using fennorak.modules.controls;
using static CharacterGameState;

/// <summary>Turns the stick and the two buttons into the human runner's input.</summary>
[ExecutionOrder(FrameOrder.InputSources)]
public class CharacterControls : ModelBehaviour<CharacterGameState>
{
    public Joystick moveJoystick = null!;

    /// <summary>Run at full speed however little the stick is pushed.</summary>
    public bool normalizeJoystick = true;
    public TapControl jumpButton = null!;
    public TapControl poweUpButton = null!;
    public SceneObject joystickUI = null!;
    public SceneObject cameraUI = null!;
    public SceneObject jumpUI = null!;
    public SceneObject powerUpUI = null!;

    private readonly CharacterInput input = new();
    private SceneObject? camTransform;
    private SceneObject[]? parts;

    public void OnToggleControls(Controls controls)
    {
        Owner.SetActive(controls != Controls.None);
        joystickUI.SetActive(controls.HasFlag(Controls.Joystick));
        jumpUI.SetActive(controls.HasFlag(Controls.Jump));
        powerUpUI.SetActive(controls.HasFlag(Controls.PowerUp));
        cameraUI.SetActive(controls.HasFlag(Controls.Camera));
        moveJoystick.Reset();
        jumpButton.Reset();
        poweUpButton.Reset();
    }

    /// <summary>The stick and the buttons, for what must not be drawn over them.</summary>
    public IReadOnlyList<SceneObject> Parts => parts ??= [joystickUI, jumpUI, powerUpUI];

    protected override void OnModelSet()
    {
        camTransform = IngameCamera.Instance?.Owner;
        Owner.SetActive(false);
    }

    protected override void OnWireModel() => model.onToggleControls += OnToggleControls;

    protected override void OnUnwireModel() => model.onToggleControls -= OnToggleControls;

    protected override void EachFrame()
    {
        if (model is null)
            return;

        // Requests stay up until whoever acts on them clears them: a frame may have no physics step.
        input.isJumpRequest |= jumpButton.Down;
        input.isPowerUpRequest |= poweUpButton.Down;
        ReadStick();
        model.UpdateInput(input);
        model.UpdateInputEffects();
    }

    private void ReadStick()
    {
        input.isMoveInput = moveJoystick.Active;
        if (!moveJoystick.Active)
        {
            input.moveSpeed = 0;
            return;
        }
        var cameraYaw = camTransform.Exists() ? camTransform.EulerAngles.Y : 0;
        input.moveSpeed = normalizeJoystick ? 1 : moveJoystick.Magnitude;
        input.moveDirection =
            Quaternion.AngleAxis(cameraYaw, Vector3.Up) * moveJoystick.Value.ToVector3X0Y().Normalized;
    }
}
