/// <summary>Flies straight ahead.</summary>
public class ProjectileBehaviour : Component
{
    public float speed = 40;

    protected override void EachPhysicsStep()
    {
        // Recorded before the move, so the remembered pose is where this step began.
        Owner.RememberStepPose();
        Owner.Position += Owner.Forward * (speed * Clock.PhysicsStep);
    }
}
