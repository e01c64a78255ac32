/*
 * Decides which components are called in which phase of a frame, and in what order. Enter looks up
 * a plan for the component's class, worked out by reflection the first time, then adds the
 * component to the lists it names and may queue it for its start. FrameLoop drives the phases, and
 * each goes through Run, which empties the start queue before walking its list.
 */
using System.Reflection;

namespace Zephlings.Engine;

/// <summary>Calls running components back. Each is listed only for the callbacks that its class overrides.</summary>
internal static class Schedule
{
    /// <summary>
    /// These must stay the two ends of FrameOrder, because they bound every phase that is run
    /// whole.
    /// </summary>
    private const FrameOrder First = FrameOrder.EarlyUpdate;
    private const FrameOrder Last = FrameOrder.ScreenFollowers;

    private static readonly CallbackList physicsSteps = new("EachPhysicsStep");
    private static readonly CallbackList frames = new("EachFrame");
    private static readonly CallbackList animations = new(nameof(Component.Animate));
    private static readonly CallbackList afterFrames = new("AfterFrame");
    private static readonly CallbackList[] lists = [physicsSteps, frames, animations, afterFrames];
    /// <summary>
    /// Kept across resets, since a plan depends only on the class.
    /// </summary>
    private static readonly Dictionary<Type, (FrameOrder Order, CallbackList[] Lists)> plans = [];
    private static readonly Queue<Component> unstarted = [];

    static Schedule() =>
        Statics.OnReset(() =>
        {
            Array.ForEach(lists, list => list.Clear());
            unstarted.Clear();
        });

    public static void Enter(Component component, bool needsStart)
    {
        var type = component.GetType();
        if (!plans.TryGetValue(type, out var plan))
            plans[type] = plan = Plan(type);

        foreach (var list in plan.Lists)
            list.Add(component, plan.Order);
        if (needsStart)
            unstarted.Enqueue(component);
    }

    public static void RunStarts()
    {
        // A component queued by another's start is started in this same pass.
        while (unstarted.TryDequeue(out var component))
        {
            // One that is inactive by now leaves the queue unstarted, and only another Enter puts
            // it back.
            if (component.IsActiveAndEnabled)
                EngineLog.Guard(component, static component => component.RunStart());
        }
    }

    public static void RunPhysicsStep() =>
        Run(physicsSteps, static component => component.RunPhysicsStep(), First, Last);

    public static void RunFrame(FrameOrder first = First, FrameOrder last = Last) =>
        Run(frames, static component => component.RunFrame(), first, last);

    public static void RunAnimation() => Run(animations, static component => component.Animate(), First, Last);

    public static void RunAfterFrame() => Run(afterFrames, static component => component.RunAfterFrame(), First, Last);

    private static void Run(CallbackList list, Action<Component> callback, FrameOrder first, FrameOrder last)
    {
        // Starts whatever earlier phases enabled before this phase calls it.
        RunStarts();
        list.Run(callback, first, last);
    }

    private static (FrameOrder, CallbackList[]) Plan(Type type)
    {
        return (
            type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? FrameOrder.Default,
            [.. lists.Where(IsOverridden)]
        );

        // The lookup yields the most derived version, so an override anywhere between the class
        // and Component counts.
        bool IsOverridden(CallbackList list) =>
            type.GetMethod(
                list.MethodName,
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            )?.DeclaringType != typeof(Component);
    }
}
