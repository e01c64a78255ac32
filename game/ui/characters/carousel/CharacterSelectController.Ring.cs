using fennorak.modules.controls;

// Turning the ring, and placing the characters on it.
public partial class CharacterSelectController
{
    private const int DragSamples = 10;

    /// <summary>World units from a character up to its label.</summary>
    public float uiWorldHeight = 2;
    public float uiScale = 1;

    /// <summary>The centred character moves to this object's local position.</summary>
    public SceneObject hoveredOffset = null!;
    public Ease hoveredEase;

    /// <summary>The share of a step, about the centre, over which a character stays fully centred; below 1.</summary>
    public float hoveredStick;
    public float hoveredUIWorldHeight = 2;
    public float hoveredUIScale = 1.5f;

    public DragControl control = null!;

    /// <summary>The press state of the drag zone.</summary>
    public TapControl tap = null!;
    public TapControl left = null!;
    public TapControl right = null!;
    public TapControl middle = null!;

    /// <summary>World units for a drag of one screen height.</summary>
    public float dragSensivity = 1;
    public float horizontalSpacing = 2;
    public float smoothTime = 0.05f;

    /// <summary>The ring stops coasting below this speed, in screen heights a frame.</summary>
    public float snapThreshold = 0.3f;
    public float snapTime = 0.3f;

    /// <summary>What is left of the coasting speed after each physics step.</summary>
    public float friction = 0.95f;

    private readonly DampedFloat dampedIndex = new(0);
    private readonly AverageFloat averageDrag = new(DragSamples);
    private float rawPosition;
    private float frictionDrag;
    private float dampedCarouselIndex;

    protected override void EachFrame()
    {
        if (model is null)
            return;
        if (isShown)
            ReadControls();
        UpdateIndex();
        UpdatePositions();
    }

    protected override void EachPhysicsStep() => frictionDrag *= friction;

    private void ReadControls()
    {
        if (middle.Tap)
            Close(CloseMode.toStats);
        else if (right.Tap || left.Tap)
            dampedIndex.DampTo(MathF.Round(dampedIndex.Value) + (right.Tap ? 1 : -1), snapTime);
        else if (tap.Down)
            Grab();
        else if (tap.Press)
            Drag(control.NormalizedDragDelta.X);
        else if (tap.Up)
            frictionDrag = averageDrag.Value;
        else if (MathF.Abs(frictionDrag) > snapThreshold)
            Turn(frictionDrag);
        else
            dampedIndex.DampTo(
                float.IsInteger(dampedIndex.Target) ? dampedIndex.Target : MathF.Round(dampedIndex.Value),
                snapTime
            );
    }

    private void Grab()
    {
        rawPosition = dampedIndex.Value * horizontalSpacing;
        dampedIndex.smoothTime = smoothTime;
        averageDrag.Reset();
    }

    private void Drag(float delta)
    {
        averageDrag.Value = delta;
        Turn(delta);
    }

    private void Turn(float delta)
    {
        rawPosition -= delta * dragSensivity;
        dampedIndex.Target = rawPosition / horizontalSpacing;
    }

    private void UpdateIndex()
    {
        dampedIndex.ApplyDamping();
        dampedCarouselIndex = dampedIndex.Value.CircularModulo(carouselItemsCount);
        var index = Maths.RoundToInt(dampedIndex.Value).CircularModulo(carouselItemsCount);
        if (index == carouselIndex)
            return;
        carouselIndex = index;
        OnSelectionUpdated();
    }

    private void UpdatePositions()
    {
        var half = carouselItemsCount / 2f;
        for (var i = 0; i < carouselItemsCount; i++)
        {
            var offset = (dampedCarouselIndex - i).RangeModulo(-half, half);
            var hover = Maths.InverseLerp(0, 1 - hoveredStick, 1 - 2 * MathF.Abs(offset));
            var onRing = Vector3.Right * offset * horizontalSpacing;

            var entry = carouselCharacters[i];
            entry.UpdatePosition(Vector3.Lerp(onRing, hoveredOffset.LocalPosition, hoveredEase.Evaluate(hover)));
            entry.UpdateUIPosition(
                entry.CharacterPosition.Position + Vector3.Up * Maths.Lerp(uiWorldHeight, hoveredUIWorldHeight, hover),
                Maths.Lerp(uiScale, hoveredUIScale, hover)
            );
        }
    }
}
