namespace Zephlings.Engine;

/// <param name="NormalizedTime">Play-throughs since the state was entered; it goes on past 1.</param>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>Code that follows one state of one animator.</summary>
public abstract class StateBehaviour
{
    public virtual void StateEntered(Animator animator, AnimatorStateInfo state) { }

    public virtual void StateUpdated(Animator animator, AnimatorStateInfo state) { }

    public virtual void StateExited(Animator animator, AnimatorStateInfo state) { }
}
