using System.Collections;

namespace Zephlings.Engine;

/// <summary>A behaviour on a scene object. Override the callbacks it needs; an exception in one is logged and the frame goes on.</summary>
public abstract partial class Component : EngineObject
{
    [Authored]
    private bool isEnabled = true;

    private bool isCreated;
    private bool isStarted;
    private bool isDying;

    public SceneObject Owner { get; internal set; } = null!;

    public override string name
    {
        get => Owner?.name ?? "";
        set => Owner.name = value;
    }

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Between <see cref="WhenEnabled"/> and <see cref="WhenDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Tells a schedule's entry for this run from one left by an earlier run.</summary>
    internal int RunNumber { get; private set; }

    /// <summary>Runs the steps up to the first yield now, and the rest in later frames. Yield null for a frame, or a <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    public virtual void DrawGizmos() { }

    public virtual void DrawGizmosSelected() { }

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first frame or physics step in which the component is enabled.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachPhysicsStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Every frame, after animation.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    protected virtual void WhenDestroyed() { }

    /// <summary>In place of <see cref="WhenDestroyed"/>, for a component that was never created.</summary>
    protected virtual void WhenDiscarded() { }

    protected virtual void WhenAppPaused(bool paused) { }

    protected virtual void WhenAppQuits() { }

    /// <summary>The object's world pose has changed. Not repeated until the pose has been read again.</summary>
    protected internal virtual void WhenMoved() { }

    /// <summary>Catches up with the object's activity and the enabled flag, either of which any callback may change.</summary>
    internal void Refresh()
    {
        if (!isCreated && !isDying && Owner is { ActiveInHierarchy: true })
        {
            isCreated = true;
            EngineLog.Guard(this, static component => component.WhenCreated());
        }

        bool shouldRun = isCreated && !isDying && isEnabled && Owner.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        RunNumber++;
        if (shouldRun)
        {
            Schedule.Enter(this, needsStart: !isStarted);
            EngineLog.Guard(this, static component => component.WhenEnabled());
        }
        else
            EngineLog.Guard(this, static component => component.WhenDisabled());
    }

    internal void RunStart()
    {
        if (isStarted)
            return;
        isStarted = true;
        WhenStarted();
    }

    internal void RunPhysicsStep() => EachPhysicsStep();

    internal void RunFrame() => EachFrame();

    /// <summary>The turn of animators and timelines.</summary>
    internal virtual void Animate() { }

    internal void RunAfterFrame() => AfterFrame();

    internal void RunAppPaused(bool paused) => WhenAppPaused(paused);

    internal void RunAppQuits() => WhenAppQuits();

    private protected sealed override void TearDown()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (isCreated)
            EngineLog.Guard(this, static component => component.WhenDestroyed());
        else
            EngineLog.Guard(this, static component => component.WhenDiscarded());
        IsDestroyed = true;
        Owner?.Forget(this);
    }
}
