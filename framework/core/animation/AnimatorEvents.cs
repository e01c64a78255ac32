/*
 * Holds callbacks for animator states in a two-level table, first by animator and then by state
 * hash. The subscribe methods add to an entry, its Trigger methods raise the callbacks, and its
 * WaitFor methods turn the next raise into a task. Entries appear on first request and stay until
 * a reset clears the table.
 */
namespace fennorak.core;

/// <summary>Events of animator states, by animator and state hash. A <see cref="StateEventsTrigger"/> raises them.</summary>
public static class AnimatorEvents
{
    private static readonly Dictionary<Animator, Dictionary<int, StateEvents>> animatorEvents = [];

    /// <summary>
    /// A StateEvents kept from before a reset is no longer the one that GetStateEvents returns, so
    /// fetch it again afterwards.
    /// </summary>
    static AnimatorEvents() => Statics.OnReset(animatorEvents.Clear);

    /// <summary>
    /// Creates whatever is missing, so subscriber and raiser may come in either order and share one
    /// instance. For a new animator, asking for state 7 adds its table and one entry; asking for
    /// state 8 then adds only an entry.
    /// </summary>
    public static StateEvents GetStateEvents(Animator animator, int state)
    {
        if (!animatorEvents.TryGetValue(animator, out var states))
            animatorEvents[animator] = states = [];
        if (!states.TryGetValue(state, out var events))
            states[state] = events = new StateEvents();
        return events;
    }

    public static void SubscribeEnterState(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onEnterState += callback;

    /// <summary>
    /// Needs a delegate equal to the subscribed one; a lambda written out again does not match, and
    /// nothing is removed.
    /// </summary>
    public static void UnSubscribeEnterState(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onEnterState -= callback;

    public static void SubscribeStateUpdate(this Animator animator, int state, Action<float> callback) =>
        GetStateEvents(animator, state).onStateUpdate += callback;

    public static void UnSubscribeStateUpdate(this Animator animator, int state, Action<float> callback) =>
        GetStateEvents(animator, state).onStateUpdate -= callback;

    public static void SubscribeStateEnd(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onStateEnd += callback;

    public static void UnSubscribeStateEnd(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onStateEnd -= callback;

    public static void SubscribeExitState(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onExitState += callback;

    public static void UnSubscribeExitState(this Animator animator, int state, Action callback) =>
        GetStateEvents(animator, state).onExitState -= callback;

    /// <summary>The events of one state of one animator.</summary>
    public sealed class StateEvents
    {
        public event Action? onEnterState;

        /// <summary>Raised each frame with the state's normalised time.</summary>
        public event Action<float>? onStateUpdate;

        /// <summary>Raised once per entry, when the state has played through.</summary>
        public event Action? onStateEnd;
        public event Action? onExitState;

        public void TriggerEnterState() => onEnterState?.Invoke();

        public void TriggerStateUpdate(float normalizedTime) => onStateUpdate?.Invoke(normalizedTime);

        public void TriggerStateEnd() => onStateEnd?.Invoke();

        public void TriggerExitState() => onExitState?.Invoke();

        public Task WaitForEnterState() => WaitFor(once => onEnterState += once, once => onEnterState -= once);

        public Task WaitForStateEnd() => WaitFor(once => onStateEnd += once, once => onStateEnd -= once);

        public Task WaitForExitState() => WaitFor(once => onExitState += once, once => onExitState -= once);

        /// <summary>
        /// Takes the adding and removing as lambdas because an event cannot be passed as a value.
        /// It subscribes before returning its task, so a raise right after the call is caught, but
        /// an earlier one does not count.
        /// </summary>
        private static async Task WaitFor(Action<Action> subscribe, Action<Action> unsubscribe)
        {
            var raised = new TaskCompletionSource();
            // TrySetResult tolerates a second raise before the handler is removed, where SetResult
            // would throw.
            Action handler = () => raised.TrySetResult();
            subscribe(handler);
            await raised.Task;
            unsubscribe(handler);
        }
    }
}
