/// <summary>Makes a platform body follow the motion of the one above it in the hierarchy.</summary>
public class InheritedMoverController : Component, IMoverController
{
    private MovingBody? parentMover;
    private MovingBody mover = null!;

    public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
    {
        (goalPosition, goalRotation) = (mover.Position, mover.Rotation);
        if (!parentMover.Exists())
            return;
        goalPosition += parentMover.Velocity * deltaTime;
        goalRotation *= Quaternion.Euler(parentMover.AngularVelocity * deltaTime);
    }

    protected override void WhenCreated()
    {
        parentMover = Owner.Parent?.GetInParent<MovingBody>();
        mover = Owner.Require<MovingBody>();
        mover.Controller = this;
    }
}
