/// <summary>A track object that acts on the runners who touch it.</summary>
public abstract class CharacterEffector : Component
{
    public bool applyOnEnter;
    public bool applyOnStay;
    public bool applyOnExit;

    /// <summary>Also act, in every physics step, on a runner standing on this object.</summary>
    public bool specialGround;

    protected Collider? myCollider;

    public bool IsSpecialGround => specialGround;

    public abstract void ApplyEffect(CharacterGameState ms, OrientedPosition position);

    public void ApplyEffect(Collider collider, OrientedPosition position)
    {
        if (CharacterGameState.Of(collider) is { } runner && runner.CanCollideWith(myCollider))
            ApplyEffect(runner, position);
    }

    protected override void WhenStarted() => myCollider = Owner.GetInChildren<Collider>();

    protected override void WhenTriggerEnter(Collider other) => Touch(applyOnEnter, other);

    protected override void WhenTriggerStay(Collider other) => Touch(applyOnStay, other);

    protected override void WhenTriggerExit(Collider other) => Touch(applyOnExit, other);

    protected override void WhenCollisionEnter(Collision collision) => Touch(applyOnEnter, collision);

    protected override void WhenCollisionStay(Collision collision) => Touch(applyOnStay, collision);

    protected override void WhenCollisionExit(Collision collision) => Touch(applyOnExit, collision);

    private void Touch(bool applies, Collider other)
    {
        if (applies)
            ApplyEffect(other, other.Owner.GetOrientedPosition());
    }

    private void Touch(bool applies, Collision collision)
    {
        // A contact that has just ended may have no point left.
        if (collision.Contacts.Count == 0)
            Touch(applies, collision.Collider);
        else if (applies)
            ApplyEffect(collision.Collider, collision.Contacts[0].GetOrientedPosition());
    }
}
