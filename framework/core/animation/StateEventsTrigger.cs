/*
 * Looks up the events of the entered state by its name hash, then passes enter, update, end and
 * exit on to them. Until a state has been entered there are no events, so updates and exits do
 * nothing.
 */
namespace fennorak.core;

/// <summary>Raises the <see cref="AnimatorEvents"/> of the state that carries it.</summary>
public sealed class StateEventsTrigger : StateBehaviour
{
    private AnimatorEvents.StateEvents? stateEvents;
    private bool endTriggered;

    public override void StateEntered(Animator animator, AnimatorStateInfo state)
    {
        stateEvents = AnimatorEvents.GetStateEvents(animator, state.NameHash);
        endTriggered = false;
        stateEvents.TriggerEnterState();
    }

    public override void StateUpdated(Animator animator, AnimatorStateInfo state)
    {
        if (stateEvents is null)
            return;

        stateEvents.TriggerStateUpdate(state.NormalizedTime);
        // Times of 0.9, 1.0 and 1.1 raise one end, at 1.0; only a new entry rearms it.
        if (endTriggered || state.NormalizedTime < 1)
            return;

        endTriggered = true;
        stateEvents.TriggerStateEnd();
    }

    public override void StateExited(Animator animator, AnimatorStateInfo state) => stateEvents?.TriggerExitState();
}
