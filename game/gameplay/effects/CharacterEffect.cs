/// <summary>One thing that a status effect does to its runner.</summary>
public abstract class CharacterEffect : Model
{
    public const string LOG = "Character Effect";

    /// <summary>Replaced at the start by the duration of this application.</summary>
    public float duration = 2;

    protected CharacterGameState target = null!;

    /// <summary>Physics time since the start.</summary>
    protected float time;
    protected float damageReduce;

    public bool IsEffectOver { get; private set; }
    public CharacterGameState Target => target;
    public float NormalizedDuration => time / duration;

    public void StartEffect(CharacterGameState target, float duration, float damageReduce)
    {
        this.target = target;
        this.duration = duration;
        this.damageReduce = damageReduce;
        time = 0;
        OnStartEffect();
    }

    public void UpdateInputEffect() => OnInputUpdate();

    public void UpdateVisualEffect() => OnVisualUpdate();

    public void UpdatePhysicEffect(float deltaTime)
    {
        time += deltaTime;
        OnPhysicsUpdate(deltaTime);
    }

    public void EndEffect()
    {
        // A part has no target when one before it failed to start.
        if (IsEffectOver || target is null)
            return;
        IsEffectOver = true;
        OnEndEffect();
    }

    protected virtual void OnStartEffect() { }

    protected virtual void OnInputUpdate() { }

    protected virtual void OnVisualUpdate() { }

    protected virtual void OnPhysicsUpdate(float deltaTime) { }

    protected virtual void OnEndEffect() { }

    /// <summary>The runner's parts of one kind that have not ended. An ending part leaves what these still hold.</summary>
    protected IEnumerable<T> StillRunning<T>()
        where T : CharacterEffect => target.GetAppliedEffects<T>().Where(part => !part.IsEffectOver);

    /// <summary>The steered direction, or its opposite, turned by an angle drawn from a range.</summary>
    protected Vector3 PickDirection(Vector2 range, bool opposed)
    {
        var direction = opposed ? -target.Input.moveDirection : target.Input.moveDirection;
        if (direction.LengthSquared() < 1e-10f)
            direction = Vector3.Forward;
        return Quaternion.AngleAxis(Rng.Range(range.X, range.Y), Vector3.Up) * direction;
    }
}
