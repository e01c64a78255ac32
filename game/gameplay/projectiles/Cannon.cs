/// <summary>Fires copies of a rigid body.</summary>
public class Cannon : TimedShooter
{
    public SceneObject projectile = null!;

    protected override void Fire() =>
        Instantiate(projectile, Owner.Position, Owner.Rotation)
            .Require<Body>()
            .AddForce(Owner.Forward * force, ForceMode.Impulse);
}
