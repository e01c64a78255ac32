/*
 * Each await makes its own awaiter, which lists itself in a static list and keeps the continuation
 * until Tick runs it.
 */
using System.Runtime.CompilerServices;

namespace fennorak.core;

/// <summary>Waits for an authoring tool's next tick. The running game never ticks it.</summary>
public sealed class WaitForUpdateEditor
{
    public EditorWaitForUpdateAwaiter GetAwaiter() => new();
}

/// <summary>One pending <see cref="WaitForUpdateEditor"/>.</summary>
public sealed class EditorWaitForUpdateAwaiter : INotifyCompletion
{
    public static readonly List<EditorWaitForUpdateAwaiter> instances = [];

    private bool complete;
    private Action? continuation;

    static EditorWaitForUpdateAwaiter() => Statics.OnReset(instances.Clear);

    public EditorWaitForUpdateAwaiter() => instances.Add(this);

    public bool IsCompleted => complete;

    public void OnCompleted(Action continuation) => this.continuation = continuation;

    public void GetResult() { }

    public void Tick()
    {
        // The continuation runs inside this call and may await again, which adds to instances, so
        // a caller must not be in a foreach over that list.
        complete = true;
        continuation?.Invoke();
    }
}
