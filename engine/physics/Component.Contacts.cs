/*
 * Hands a contact to a component through one of six empty callbacks that subclasses override.
 * ReceiveContact takes a null collision to mean a trigger touch and a record to mean a touch
 * between solids, and the phase then picks the callback.
 */
namespace Zephlings.Engine;

// A collider that is disabled or destroyed ends its contacts without an exit call.
public abstract partial class Component
{
    internal void ReceiveContact(ContactPhase phase, Collider other, Collision? collision)
    {
        // An exception from a callback is logged and goes no further, so the caller can carry on
        // with its other contacts.
        try
        {
            if (collision == null)
                ReceiveTrigger(phase, other);
            else
                ReceiveCollision(phase, collision);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    protected virtual void WhenTriggerEnter(Collider other) { }

    protected virtual void WhenTriggerStay(Collider other) { }

    protected virtual void WhenTriggerExit(Collider other) { }

    protected virtual void WhenCollisionEnter(Collision collision) { }

    protected virtual void WhenCollisionStay(Collision collision) { }

    protected virtual void WhenCollisionExit(Collision collision) { }

    private void ReceiveTrigger(ContactPhase phase, Collider other)
    {
        // A phase that is neither Enter nor Stay counts as an exit.
        if (phase == ContactPhase.Enter)
            WhenTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            WhenTriggerStay(other);
        else
            WhenTriggerExit(other);
    }

    private void ReceiveCollision(ContactPhase phase, Collision collision)
    {
        if (phase == ContactPhase.Enter)
            WhenCollisionEnter(collision);
        else if (phase == ContactPhase.Stay)
            WhenCollisionStay(collision);
        else
            WhenCollisionExit(collision);
    }
}
