/*
 * Builds the particles of a running character and hands them to one CharacterParticles component.
 * They come in two kinds: emitters hung on the runner as children and created switched off, for
 * footfalls, wake and status effects, and templates from Bursts for single events such as a jump,
 * a splash or a respawn. Both footfalls and jumps are generated from Grounds, so a new surface
 * needs a row there and no other change here.
 */
using static CharacterGameState;

namespace Zephlings.Content;

/// <summary>The dust, spray and sparks that a runner raises.</summary>
internal static class RunnerParticles
{
    private static readonly Color Spray = Color.Hex("#DFF6FF");

    /// <summary>
    /// Each row is one colour of dust and the tags that share it. The first tag names the row's
    /// emitter and bursts, as in "Stone dust" or "Stone jump", so a row needs at least one tag and
    /// no two rows may start with the same one. Untagged ground shares the last row with stone,
    /// wood and water.
    /// </summary>
    private static readonly (string[] Tags, Color Dust)[] Grounds =
    [
        ([GroundTags.Grass], Color.Hex("#F2FFD9")),
        ([GroundTags.Sand], Color.Hex("#FFE9B8")),
        ([GroundTags.Snow], Color.White),
        ([GroundTags.Mud], Color.Hex("#8A5A33")),
        ([GroundTags.Stone, GroundTags.Wood, GroundTags.Water, SceneObject.Untagged], Color.Hex("#F1E9DE")),
    ];

    public static SceneObject Bump =>
        Bursts.Define("Bump", fx => fx.Scatter(ParticleShape.Star, 5, 0.3f, 4, Palette.Yellow, Color.White));

    private static SceneObject Splash =>
        Bursts.Define(
            "Splash",
            fx =>
            {
                // Drops and ripple start half a metre up, close to the 0.53 of Wake, so splash and
                // wake appear at nearly one level, well above the dust at 0.12.
                var surface = fx.AddChild("Surface", Vector3.Up * 0.5f);
                surface.Scatter(ParticleShape.Drop, 14, 0.24f, 5.5f, Spray, Color.White).Spread = 40;
                surface.Ripple(Spray, 2.6f);
            }
        );

    private static SceneObject Arrival =>
        Bursts.Define(
            "Respawn",
            fx =>
            {
                var middle = fx.AddChild("Middle", Vector3.Up * 0.5f);
                // Without gravity the sparkles spread evenly about the middle instead of dropping.
                middle.Scatter(ParticleShape.Sparkle, 16, 0.5f, 5, Color.White, Palette.Yellow).Gravity = 0;
                middle.Ripple(Color.White, 3.2f);
                // The sound goes on the root of the burst, not on the raised child that holds the
                // particles.
                fx.Sounding(Sounds.Respawn);
            }
        );

    /// <summary>
    /// Call this once for a runner. Wake, Footfalls and Shed add their children to the host while
    /// the component is still being filled in, so a second call would add a second set.
    /// </summary>
    public static void Build(SceneObject host) =>
        host.Add(
            new CharacterParticles
            {
                stepParticleMinSpeed = 3,
                landingParticleMinSpeed = 6,
                splashParticleMinSpeed = 3,
                respawnParticles = Arrival,
                waterParticles = [new() { tags = [GroundTags.Water], particle = Wake(host) }],
                splashParticles = [new() { tags = [GroundTags.Water], particle = Splash }],
                stepParticles = Array.ConvertAll(Grounds, ground => Footfalls(host, ground.Tags, ground.Dust)),
                jumpParticles = Array.ConvertAll(Grounds, ground => Jumps(ground.Tags, ground.Dust)),
                effectParticles =
                [
                    Shed(host, VisualEffect.Mud, ParticleShape.Drop, Element.Mud.Dark, fall: 12),
                    Shed(host, VisualEffect.Jelly, ParticleShape.Disc, Element.Jelly.Light, fall: 8),
                    Shed(host, VisualEffect.Frozen, ParticleShape.Flake, Color.White, fall: 1),
                    Shed(host, VisualEffect.Ghost, ParticleShape.Sparkle, Spray, fall: -2),
                    Shed(host, VisualEffect.Boost, ParticleShape.Sparkle, Palette.Yellow, fall: 0),
                ],
            }
        );

    /// <summary>
    /// The tags are copied, so the component doesn't share its list with the static table. Once
    /// switched on, 14 puffs a second that last 0.25 to 0.4 s keep about four or five in the air.
    /// </summary>
    private static CharacterParticles.StepParticle Footfalls(SceneObject host, string[] tags, Color dust) =>
        new()
        {
            tags = [.. tags],
            particle = host.AddChild($"{tags[0]} dust", Vector3.Up * 0.12f)
                .Add(
                    new ParticleEmitter
                    {
                        Emitting = false,
                        Rate = 14,
                        Radius = 0.18f,
                        Size = (0.22f, 0.38f),
                        EndSize = 1.7f,
                        Lifetime = (0.25f, 0.4f),
                        Speed = 0.7f,
                        Color = dust.WithAlpha(0.7f),
                    }
                ),
        };

    /// <summary>
    /// A landing throws up more dust than a jump, and faster: 10 against 6, and 4.5 against 2.5.
    /// </summary>
    private static CharacterParticles.JumpParticles Jumps(string[] tags, Color dust) =>
        new()
        {
            tags = [.. tags],
            jumpParticles = Bursts.Define($"{tags[0]} jump", fx => fx.DustRing(dust, 6, 2.5f)),
            landingParticles = Bursts.Define($"{tags[0]} landing", fx => fx.DustRing(dust, 10, 4.5f)),
        };

    /// <summary>
    /// With a speed of 0 each ring stays where it was born and only widens, so a moving runner
    /// leaves a row of growing rings behind.
    /// </summary>
    private static ParticleEmitter Wake(SceneObject host) =>
        host.AddChild("Wake", Vector3.Up * 0.53f)
            .Add(
                new ParticleEmitter
                {
                    Emitting = false,
                    Shape = ParticleShape.Ring,
                    Flat = true,
                    Rate = 9,
                    Size = 0.8f,
                    EndSize = 2.6f,
                    Speed = 0,
                    FadeOut = 0.8f,
                    Color = Spray,
                }
            );

    /// <summary>
    /// StatusProps uses emitters from Shedding without starting them, but here each must wait for
    /// its effect, so it is stopped at once. Otherwise a runner would shed mud, jelly and snow from
    /// the start.
    /// </summary>
    private static CharacterParticles.EffectParticle Shed(
        SceneObject host,
        VisualEffect effect,
        ParticleShape shape,
        Color color,
        float fall
    ) => new() { visualEffects = effect, particle = host.Shedding(shape, color, fall, radius: 0.5f).Off() };

    /// <summary>
    /// Returning the emitter lets it be stopped inside an object initializer, where a plain call to
    /// Stop would leave nothing to assign.
    /// </summary>
    private static ParticleEmitter Off(this ParticleEmitter emitter)
    {
        emitter.Stop();
        return emitter;
    }
}
