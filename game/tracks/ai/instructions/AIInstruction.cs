/// <summary>One small rule that rewrites part of an opponent's input while it applies.</summary>
public abstract class AIInstruction(string name) : Model
{
    public string name = name;
    public bool isComplete;
    public bool isActive;

    /// <summary>Instructions write in rising order of priority, so a higher one has the last word.</summary>
    public virtual int Priority => 0;

    public virtual void ResetInstruction() => isComplete = false;

    public abstract void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    );

    /// <summary>Whether a waiting instruction becomes active now.</summary>
    public abstract bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath);

    public abstract bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath);

    /// <summary>False has the instruction planned afresh; no answer keeps it.</summary>
    public abstract bool? ValidateInstruction(CharacterMotionState atState, AIPathPoint fromPosition, AIPath onPath);

    /// <summary>Once complete, always complete.</summary>
    public bool IsComplete(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        isComplete = isComplete || CheckCompletion(atState, atProjection, onPath);
}
