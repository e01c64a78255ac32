/*
 * Builds the templates for the pick-up box and the cannon with its ball, using the same building
 * blocks as the thrown power-ups. BoxReach and AddHoveringBox are shared with Traps.FakeBox, so
 * the decoy keeps the size, height and motion of the real box when either is changed.
 */
using fennorak.modules.haptics;

namespace Zephlings.Content;

/// <summary>The power-up box and the cannon, for tracks to place. Both stand on their origin.</summary>
public static class RaceProps
{
    private const float HoverHeight = 1;

    public static SceneObject PowerUpBox => Assets.Template("Power-up box", BuildBox);

    /// <summary>Fires along +Z.</summary>
    public static SceneObject Cannon => Assets.Template("Cannon", BuildCannon);

    private static SceneObject CannonBall =>
        Assets.Template(
            "Cannon ball",
            ball =>
            {
                // The ball is not Launched, so it has no starting velocity of its own and depends
                // on the cannon to set it moving.
                ball.Add(
                    new Body
                    {
                        FreezeRotation = true,
                        Friction = 0,
                        Bounciness = 0.3f,
                    }
                );
                ball.Solid(0.5f).Shadowed(0.6f).Sounding(Sounds.Cannon);
                // Passing gives the ball 2 seconds: it starts to shrink at 1.75 and is gone at 2,
                // unless it hits a runner first.
                ball.AddProp(PowerUpMeshes.CannonBall, spin: new(600, 0, 0)).Passing(2);
                ball.Scatter(ParticleShape.Puff, 7, 0.8f, 2.5f, Color.White).Gravity = -1;
                // The zone's radius of 0.55 reaches just past the solid 0.5, so it can touch a
                // runner before the body's surface does.
                ball.Sting(new SphereCollider { Radius = 0.55f }, StatusEffects.Stunned, Bursts.Splat(Element.Metal));
            }
        );

    /// <summary>
    /// Centred at 1 and 1.6 high, so it spans 0.2 to 1.8 above the origin.
    /// </summary>
    internal static BoxCollider BoxReach() => new() { Center = Vector3.Up * HoverHeight, Size = new(1.1f, 1.6f, 1.1f) };

    internal static SceneObject AddHoveringBox(this SceneObject parent, Mesh mesh)
    {
        var prop = parent.AddProp(mesh, spin: new(0, 100, 0), bob: 0.1f, at: Vector3.Up * HoverHeight);
        prop.Glowing(Color.Hex("#F2D4FF").WithAlpha(0.5f), 2.3f);
        return prop;
    }

    private static void BuildBox(SceneObject root)
    {
        var box = root.AddChild("Box").Shadowed(0.6f);
        box.Layer = Layers.Pickup;
        box.Add(BoxReach()).IsTrigger = true;
        // The component, shadow and model all belong to the Box child, while the speaker is added
        // to the root, so that hiding Box does not take the speaker with it.
        box.Add(
            new PowerupBox
            {
                box = box,
                respawnTime = 1.2f,
                scaleUp = box.AddHoveringBox(PowerUpMeshes.Box).PoppingIn(0.35f),
                collectParticle = Bursts.Confetti,
                collectSound = Sounds.PickUp,
                collectSource = root.AddSpeaker(),
                collectHaptic = Vibrations.Of(HapticProfile.Success),
            }
        );
    }

    private static void BuildCannon(SceneObject root)
    {
        root.AddModel("Cannon", PowerUpMeshes.Cannon, PropBuilding.Toy);
        var muzzle = root.AddChild("Muzzle", new(0, 1.2f, 1.2f));
        // Minus 8 degrees about X tips the +Z axis upwards, so the ball leaves in a slight arc.
        muzzle.LocalEulerAngles = new(-8, 0, 0);
        muzzle.Add(
            new global::Cannon
            {
                projectile = CannonBall,
                force = 8.5f,
                cooldown = 2.4f,
            }
        );
    }
}
