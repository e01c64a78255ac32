/*
 * Builds the templates of three explosive items. Dynamite and the bomb go through Lobbed: they
 * fly, bounce and burn down, and leave a Blast behind that lifts those it touches. The missile
 * steers itself and carries its sting on its own body, with no separate blast.
 */
namespace Zephlings.Content;

/// <summary>Dynamite, the bomb and the missile. A blast throws runners straight up, never off the track.</summary>
internal static class Explosives
{
    /// <summary>
    /// Before any aiming, 5 upwards against a gravity of 16 brings it back to launch height after
    /// about 0.63 seconds, so it can bounce before the 0.95 fuse ends.
    /// </summary>
    public static SceneObject Dynamite =>
        Assets.Template(
            "Dynamite",
            stick => stick.Lobbed(PowerUpMeshes.Dynamite, new(0, 5, 24), fuse: 0.95f, radius: 4, lift: 450)
        );

    public static SceneObject Bomb =>
        Assets.Template(
            "Bomb",
            bomb => bomb.Lobbed(PowerUpMeshes.Bomb, new(0, 6, 25), fuse: 1.15f, radius: 6, lift: 700)
        );

    public static SceneObject Missile =>
        Assets.Template(
            "Missile",
            missile =>
            {
                missile.Lasting(8).Shadowed(0.5f).Sounding(Sounds.Missile);
                missile.Add(
                    new SeekerProjectile
                    {
                        speed = 27,
                        steering = 0.3f,
                        upSpeed = 6,
                        upCurve = KeyedCurve.Through((0.3f, 0), (1, 1)),
                    }
                );
                missile.AddProp(PowerUpMeshes.Missile, spin: new(0, 0, 400));
                // Hung on the missile and not on the rolling prop, so trail and smoke stay behind
                // it without spinning.
                var nozzle = missile.AddChild("Nozzle", Vector3.Back * 0.75f);
                nozzle.Add(
                    new TrailRenderer
                    {
                        Width = 0.45f,
                        Lifetime = 0.12f,
                        Color = Element.Fire.Light,
                        EndColor = Element.Fire.Dark.WithAlpha(0),
                    }
                );
                nozzle.Smoking(Color.White, rate: 45);
                missile.Sting(new SphereCollider { Radius = 0.7f }, StatusEffects.Blasted, Bursts.Explosion(2.2f));
            }
        );

    /// <summary>
    /// The fuse is simply the item's lifetime.
    /// </summary>
    private static void Lobbed(this SceneObject item, Mesh mesh, Vector3 velocity, float fuse, float radius, float lift)
    {
        item.Launched(velocity, gravity: 16, aimed: true)
            .Solid(0.35f)
            .Lasting(fuse)
            .Shadowed(0.5f)
            .Sounding(Sounds.Fuse);
        item.Require<Body>().Bounciness = 0.35f;
        // The spark is a child of the tumbling model, so it stays at the tip of the fuse.
        item.AddProp(mesh, spin: new(500, 0, 60))
            .Children[0]
            .AddChild("Spark", PowerUpMeshes.FuseTip)
            .Shedding(ParticleShape.Sparkle, Palette.Yellow, fall: 0, radius: 0.05f)
            .Rate = 50;
        // This zone is wider than the solid body of 0.35, so the charge can react to a runner
        // before contact.
        item.AddZone("Fuse", new SphereCollider { Radius = 1.3f }).Add(new ProximityFuse { charge = item });
        // The same radius sizes the blast and its visible burst, which keeps what is seen in step
        // with what hits.
        item.Leaving(Blast(item.name, radius, lift), Bursts.Explosion(radius));
    }

    /// <summary>
    /// The item's name goes into the template's name, so dynamite and bomb have separate blasts.
    /// </summary>
    private static SceneObject Blast(string name, float radius, float lift) =>
        Assets.Template(
            $"{name} blast",
            blast =>
            {
                blast.Add(new ExplosionBehaviour { radius = radius, duration = 0.12f });
                // No burst here, because the item leaves its own.
                var sting = blast.Sting(new SphereCollider { Radius = 0.5f }, StatusEffects.Blasted, null);
                // The blast has to outlast its first hit to reach other runners in range.
                sting.destroyOnHit = false;
                // Only the speed along the push is replaced: a falling runner is lifted as much as
                // a standing one and keeps the forward speed.
                sting.Owner.Add(
                    new DirectionalForce
                    {
                        applyOnEnter = true,
                        motionForce = new()
                        {
                            direction = Vector3.Up,
                            force = lift,
                            overrideVelocity = MotionForce.Override.OverrideColinear,
                        },
                    }
                );
            }
        );
}
