using fennorak.modules.controls;

/// <summary>A touch zone over the lobby's character, with which the player spins it while the carousel is closed.</summary>
public class CharacterMenuRotation : ModelBehaviour<CharacterSelect>
{
    private const float FullTurn = 360;

    public CharacterSelectController controller = null!;

    /// <summary>The rectangle in which this object follows the character.</summary>
    public UiRect parent = null!;
    public TapControl rotationTap = null!;
    public DragControl rotationDrag = null!;

    /// <summary>Degrees for a drag of one screen height.</summary>
    public float rotationSensivity = 1;
    public float rotationSmoothTime = 0.05f;

    /// <summary>What is left of the coasting speed after each physics step.</summary>
    public float rotationFriction = 0.95f;

    /// <summary>The spin stops coasting below this speed, in screen heights a frame.</summary>
    public float rotationStopThreshold = 15;

    /// <summary>Idle seconds before the character turns back to the front.</summary>
    public float resetRotationTriggerDuration;
    public float resetRotationDuration;

    private readonly DampedFloat dampedRotation = new(0);
    private readonly AverageFloat averageRotation = new();
    private float rotationIdleTime;
    private float frictionnedRotation;
    private bool rotationEnabled;

    protected override void OnWireModel() => model.OnChangeState += OnScreenStateChanged;

    protected override void OnUnwireModel() => model.OnChangeState -= OnScreenStateChanged;

    protected override void EachFrame()
    {
        if (controller.CarouselCharacter?.CharacterPosition is not { } character)
            return;
        if (MenuCamera.Instance is { } lobby)
            Owner.LocalPosition = lobby.Camera.WorldToRectTransformPoint(character.Position, parent);

        if (rotationEnabled)
            ReadControls();
        else
            TurnToFront(unwind: MathF.Abs(dampedRotation.Value) > FullTurn);
        dampedRotation.ApplyDamping();
        character.LocalRotation = Quaternion.AngleAxis(dampedRotation.Value.CircularModulo(FullTurn), Vector3.Up);
    }

    protected override void EachPhysicsStep() => frictionnedRotation *= rotationFriction;

    private void OnScreenStateChanged(ScreenState last, ScreenState current) =>
        rotationEnabled = current == ScreenState.Loaded;

    private void ReadControls()
    {
        if (rotationTap.Down)
        {
            dampedRotation.Target = dampedRotation.Value;
            rotationIdleTime = 0;
            averageRotation.Reset();
        }
        else if (rotationTap.Press)
        {
            averageRotation.Value = rotationDrag.NormalizedDragDelta.X;
            Spin(rotationDrag.NormalizedDragDelta.X);
        }
        else if (rotationTap.Up)
            frictionnedRotation = averageRotation.Value;
        else if (MathF.Abs(frictionnedRotation) > rotationStopThreshold)
            Spin(frictionnedRotation);
        else if (rotationIdleTime <= resetRotationTriggerDuration)
            rotationIdleTime += Clock.Delta;
        else
        {
            TurnToFront(unwind: true);
            rotationIdleTime = float.NegativeInfinity;
        }
    }

    private void Spin(float delta) =>
        dampedRotation.DampTo(dampedRotation.Target - delta * rotationSensivity, rotationSmoothTime);

    private void TurnToFront(bool unwind)
    {
        if (unwind)
            dampedRotation.ForceValue(dampedRotation.Value % FullTurn);
        dampedRotation.DampTo(0, resetRotationDuration);
    }
}
