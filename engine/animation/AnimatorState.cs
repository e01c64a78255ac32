namespace Zephlings.Engine;

/// <summary>A clip and the ways out of it, which are tried in the order they were added. Fades are in seconds.</summary>
public sealed class AnimatorState
{
    private const float QuickFade = 0.12f;

    internal AnimatorState(string name, AnimationClip? clip) =>
        (Name, NameHash, Clip) = (name, Animator.Hash(name), clip);

    public string Name { get; }
    public AnimationClip? Clip { get; }

    internal int NameHash { get; }
    internal float Length => MathF.Max(Clip?.Length ?? 1, 1e-4f);
    internal Func<Animator, float>? Speed { get; private set; }
    internal string? OffsetParameter { get; private set; }
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    public AnimatorState AtSpeed(Func<Animator, float> speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Shifts a looping clip by a float parameter, so that a crowd does not move in step.</summary>
    public AnimatorState OffsetBy(string parameter)
    {
        OffsetParameter = parameter;
        return this;
    }

    /// <summary>Each animator gets its own instance.</summary>
    public AnimatorState With<T>()
        where T : StateBehaviour, new()
    {
        Behaviours.Add(() => new T());
        return this;
    }

    public AnimatorState When(Func<Animator, bool> condition, AnimatorState next, float fade = QuickFade) =>
        Add(new(next, fade, condition));

    public AnimatorState When(string flag, AnimatorState next, float fade = QuickFade) =>
        When(animator => animator.GetBool(flag), next, fade);

    public AnimatorState Unless(string flag, AnimatorState next, float fade = QuickFade) =>
        When(animator => !animator.GetBool(flag), next, fade);

    /// <summary>Leaves when the trigger is set, and uses it up.</summary>
    public AnimatorState On(string trigger, AnimatorState next, float fade = QuickFade) =>
        When(animator => animator.TakeTrigger(Animator.Hash(trigger)), next, fade);

    /// <summary>Leaves once the clip has played through.</summary>
    public AnimatorState Then(AnimatorState next, float fade = QuickFade) => Add(new(next, fade, null));

    private AnimatorState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    /// <param name="Condition">Null for the end of the clip.</param>
    internal readonly record struct Transition(AnimatorState Next, float Fade, Func<Animator, bool>? Condition);
}
