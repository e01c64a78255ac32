/*
 * Builds the templates for the traps. Each one calls Dropped for the body, the fall and the
 * hurting zone, then adds a model that Passing shrinks away as the 20 seconds run out. Sting uses
 * the trap up on its first hit, so it catches one runner at most.
 */
namespace Zephlings.Content;

/// <summary>What a runner leaves behind. A trap stays on whatever it lands on, and is low enough to jump.</summary>
internal static class Traps
{
    private const float Lifetime = 20;

    public static SceneObject Jaws =>
        Assets.Template(
            "Snap trap",
            trap =>
            {
                trap.Dropped(Low(), StatusEffects.Snapped, Bursts.Splat(Element.Metal));
                trap.AddProp(PowerUpMeshes.Jaws(degreesShut: 12)).Passing(Lifetime);
            }
        );

    public static SceneObject FakeBox =>
        Assets.Template(
            "Fake box",
            trap =>
            {
                trap.Dropped(RaceProps.BoxReach(), StatusEffects.Fooled, Bursts.Confetti).Shadowed(0.6f);
                trap.AddHoveringBox(PowerUpMeshes.FakeBox).Passing(Lifetime);
            }
        );

    public static SceneObject Patch(Element element) =>
        Assets.Template(
            $"{element.Name} trap",
            trap =>
            {
                trap.Dropped(Low(), element.Effect, Bursts.Splat(element));
                // Only jelly wobbles; the other patches pass 0.
                var wobble = element == Element.Jelly ? 0.09f : 0;
                trap.AddProp(PowerUpMeshes.Patch(element), wobble: wobble).Passing(Lifetime);
                // The flames are only for show, since the zone does the harm. They hang on the
                // trap and not on the shrinking holder, so they keep their size until the trap
                // goes.
                if (element == Element.Fire)
                    trap.AddChild("Fire", Vector3.Up * 0.3f).Burning(radius: 0.5f, size: 0.7f);
            }
        );

    /// <summary>
    /// Spans 0 to 0.5 above the ground, so a jump clears it.
    /// </summary>
    private static BoxCollider Low() => new() { Center = Vector3.Up * 0.25f, Size = new(1.7f, 0.5f, 1.7f) };

    private static SceneObject Dropped(this SceneObject trap, Collider reach, StatusEffect effect, SceneObject burst)
    {
        trap.Launched(new(0, 3, -1.5f), gravity: 30).Solid(0.2f, lift: 0.2f).Sounding(Sounds.DropTrap);
        // Has to follow Launched, which adds both the projectile and the body, and sets the
        // friction to 0. A friction of 1 keeps the landed trap from sliding.
        trap.Require<PhysicProjectile>().snapOnGround = true;
        trap.Require<Body>().Friction = 1;
        trap.Sting(reach, effect, burst);
        return trap;
    }
}
