/// <summary>Scatters pieces of debris when it starts.</summary>
public class BreakableFx : Component
{
    private const float BlastRadius = 2;

    public List<Body> bodies = [];
    public float breakForce;
    public float breakTorque;
    public float upwardLift = 0.1f;

    protected override void WhenStarted()
    {
        foreach (var body in bodies)
        {
            // Pushes each piece outward from the owner's position; as an impulse, it moves heavy
            // pieces less.
            body.AddExplosionForce(breakForce, Owner.Position, BlastRadius, upwardLift, ForceMode.Impulse);
            // A random axis and strength for each piece, so they don't tumble alike.
            body.AddTorque(Rng.InsideUnitSphere * breakTorque, ForceMode.Impulse);
        }
    }
}
