/*
 * Plays an effect, supplied by the derived class, when its component reaches a chosen moment.
 * Lifecycle, frame, physics and contact callbacks pass their own flag to PlayAt, which checks it
 * against playTime and, for contacts, checks the touched object's layer. A match leads to Play,
 * which runs the derived PlayOnce and may then remove the component.
 */
namespace fennorak.modules.haptics;

/// <summary>Plays something at chosen moments of its object's life, or on contact.</summary>
public abstract class MomentPlayer : Component
{
    public PlayTime playTime;

    /// <summary>The layers that count for the contact moments.</summary>
    public LayerMask collisionMask;

    /// <summary>Remove this component, not its object, after playing.</summary>
    public bool destroyOnPlay;

    /// <summary>
    /// Values are single bits so that moments combine: 1 + 128 = 129 plays on creation and again on
    /// collision enter.
    /// </summary>
    [Flags]
    public enum PlayTime
    {
        Never = 0,
        PlayOnAwake = 1,
        PlayOnEnable = 2,
        PlayOnDisable = 4,
        PlayOnStart = 8,
        PlayOnDestroy = 16,
        PlayOnUpdate = 32,
        PlayOnFixedUpdate = 64,
        PlayOnCollisionEnter = 128,
        PlayOnCollisionStay = 256,
        PlayOnCollisionExit = 512,
        PlayOnTriggerEnter = 1024,
        PlayOnTriggerStay = 2048,
        PlayOnTriggerExit = 4096,
    }

    /// <summary>
    /// Callers can use this directly, which bypasses both playTime and collisionMask. PlayOnce
    /// comes first so that the effect starts while the component still exists.
    /// </summary>
    public void Play()
    {
        PlayOnce();
        if (destroyOnPlay)
            Destroy(this);
    }

    public abstract void Stop();

    protected abstract void PlayOnce();

    protected override void WhenCreated() => PlayAt(PlayTime.PlayOnAwake);

    protected override void WhenEnabled() => PlayAt(PlayTime.PlayOnEnable);

    protected override void WhenDisabled() => PlayAt(PlayTime.PlayOnDisable);

    protected override void WhenStarted() => PlayAt(PlayTime.PlayOnStart);

    protected override void WhenDestroyed() => PlayAt(PlayTime.PlayOnDestroy);

    protected override void EachFrame() => PlayAt(PlayTime.PlayOnUpdate);

    protected override void EachPhysicsStep() => PlayAt(PlayTime.PlayOnFixedUpdate);

    protected override void WhenCollisionEnter(Collision collision) =>
        PlayAt(PlayTime.PlayOnCollisionEnter, collision.Other);

    protected override void WhenCollisionStay(Collision collision) =>
        PlayAt(PlayTime.PlayOnCollisionStay, collision.Other);

    protected override void WhenCollisionExit(Collision collision) =>
        PlayAt(PlayTime.PlayOnCollisionExit, collision.Other);

    protected override void WhenTriggerEnter(Collider other) => PlayAt(PlayTime.PlayOnTriggerEnter, other.Owner);

    protected override void WhenTriggerStay(Collider other) => PlayAt(PlayTime.PlayOnTriggerStay, other.Owner);

    protected override void WhenTriggerExit(Collider other) => PlayAt(PlayTime.PlayOnTriggerExit, other.Owner);

    private void PlayAt(PlayTime moment, SceneObject? touched = null)
    {
        // With playTime 129, a collision enter gives 129 & 128 = 128 and passes, while a trigger
        // enter gives 129 & 1024 = 0 and is ignored. Moments without a contact leave touched null
        // and skip the layer test.
        if ((playTime & moment) != 0 && (touched is null || collisionMask.Contains(touched.Layer)))
            Play();
    }
}
