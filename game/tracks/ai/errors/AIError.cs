/// <summary>Trouble that no instruction answers. The longer it lasts, the more of the plan is thrown away.</summary>
public abstract class AIError(string name) : Model
{
    public string name = name;

    /// <summary>The number of frames in which the error was handled.</summary>
    public int errorCycles;

    public bool ShouldChangeLane => errorCycles > Tuning.errorCyclesToChangeLane;
    public bool ShouldChangePath => errorCycles > Tuning.errorCyclesToChainePath;

    private static AISettings Tuning => Settings.Get<AISettings>();

    public abstract float GetDistanceToError(CharacterMotionState atState, AIPathPoint atProjection);

    public abstract bool HasResolved(CharacterMotionState atState, AIPathPoint atProjection);

    public bool ShouldHandleError(CharacterMotionState atState, AIPathPoint atProjection) =>
        GetDistanceToError(atState, atProjection) > Tuning.errorHandlingDistance;

    /// <summary>Backs away when too close.</summary>
    public void HandleError(CharacterMotionState atState, AIPathPoint atProjection, ref CharacterInput input)
    {
        if (GetDistanceToError(atState, atProjection) <= Tuning.maxBacktrackDistance)
            return;
        var way = (atProjection.position - atProjection.direction - atState.position) with { Y = 0 };
        input.moveDirection = way.Normalized;
        input.isMoveInput = input.moveDirection != Vector3.Zero;

        // Can exceed 1, which only sharpens the turn: the motion caps the speed.
        input.moveSpeed = way.Length();
    }
}
