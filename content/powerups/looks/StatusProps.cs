/*
 * Builds the templates of what a runner wears during a status effect. Each property passes Define
 * a recipe that hangs meshes, particles, trails and sounds on an empty root, and Define names the
 * template after the property. AddProp returns a holder with the model inside it, so effects
 * chained to its result act on the holder. Sounding returns the object it was called on, which
 * lets a recipe go on building on the root.
 */
using System.Runtime.CompilerServices;

namespace Zephlings.Content;

/// <summary>What a runner wears during each status effect. The origin is its centre, 0.8 m above its feet.</summary>
internal static class StatusProps
{
    /// <summary>
    /// Models that start at y 0 stand on the ground when placed here.
    /// </summary>
    private static readonly Vector3 Feet = Vector3.Down * 0.8f;
    private static readonly Vector3 Crown = Vector3.Up * 0.75f;
    /// <summary>
    /// This is 2.5 m above the feet, clear of the head. Storm scales it to 2.21 for the cloud and
    /// about 1.22 for the lightning below it.
    /// </summary>
    private static readonly Vector3 Overhead = Vector3.Up * 1.7f;

    /// <summary>
    /// A wobble of 0.08 makes Twirl stretch the boots up to 8% in height while they narrow by 4%,
    /// and then the reverse.
    /// </summary>
    public static SceneObject MudBoots =>
        Define(prop => prop.AddProp(StatusMeshes.MudBoots, at: Feet, wobble: 0.08f).PoppingIn());

    public static SceneObject JellyCoat =>
        Define(prop => prop.AddProp(StatusMeshes.JellyMould, PropBuilding.Glass, Feet, wobble: 0.14f).PoppingIn());

    public static SceneObject Flames =>
        Define(prop =>
        {
            prop.AddChild("Tail", new(0, -0.2f, -0.3f)).Burning(radius: 0.45f, size: 1.05f);
            prop.AddChild("Head", Crown).Burning(radius: 0.35f, size: 0.85f);
            // Twice the crown's height is 1.5 above the centre, so the smoke starts over the
            // flames on the head.
            prop.AddChild("Smoke", Crown * 2).Smoking(Color.Hex("#4A4458"), rate: 12);
        });

    public static SceneObject IceBlock =>
        Define(prop =>
        {
            prop.AddProp(StatusMeshes.IceBlock, PropBuilding.Glass, Feet).PoppingIn(0.12f);
            // The shards are spawned when the prop is destroyed, so whatever ends the effect by
            // destroying it also shatters the ice.
            prop.Leaving(Bursts.IceShards);
        });

    public static SceneObject Stars => Define(prop => SeeingStars(prop.Sounding(Sounds.Dizzy)));

    public static SceneObject Jaws =>
        Define(prop =>
        {
            SeeingStars(prop.Sounding(Sounds.TrapSnap));
            // Unlike the other models at the feet, the jaws don't pop in: they are there at full
            // size from the start, already 55 degrees shut.
            prop.AddProp(PowerUpMeshes.Jaws(degreesShut: 55), at: Feet);
        });

    public static SceneObject Soot =>
        Define(prop =>
        {
            // No sound is added here, unlike in Stars and Jaws, which wrap the same ring of stars.
            SeeingStars(prop);
            // Smoke from both sides of the head and a shower of embers, so that a blast reads apart from a knock.
            foreach (var side in new[] { -0.35f, 0.35f })
                prop.AddChild("Smoke", Crown / 2 + Vector3.Right * side).Smoking(Color.Hex("#2E2A3A"), rate: 14);
            // Shedding returns the emitter, so its rate and end colour can be replaced on the next
            // line.
            var embers = prop.AddChild("Embers", Vector3.Zero)
                .Shedding(ParticleShape.Sparkle, Palette.Orange, fall: -2, radius: 0.6f);
            (embers.Rate, embers.EndColor) = (18, Element.Fire.Dark);
        });

    public static SceneObject Storm =>
        Define(prop =>
        {
            prop.Sounding(Sounds.Thunder).Flash(Palette.Yellow, 5);
            prop.AddProp(StatusMeshes.Cloud, at: Overhead * 1.3f, bob: 0.06f).PoppingIn(0.12f);
            // 900 degrees a second is two and a half turns, fast enough to make the flat bolt
            // flicker.
            prop.AddProp(StatusMeshes.Lightning, at: Overhead * 0.72f, spin: new(0, 900, 0), wobble: 0.12f);
            prop.Shedding(ParticleShape.Bolt, Palette.Yellow, fall: 0, radius: 0.6f).Size = (0.35f, 0.55f);
        });

    public static SceneObject Notes =>
        Define(prop =>
        {
            // AddChild returns the new child, so the emitter sits at the head while the sound
            // stays on the root.
            var notes = prop.Sounding(Sounds.Dizzy)
                .AddChild("Head", Crown)
                .Shedding(ParticleShape.Note, Color.White, -3, 0.6f);
            (notes.Rate, notes.Burst, notes.Size, notes.EndSize, notes.Lifetime) = (9, 3, 0.55f, 1, 0.8f);
            notes.Palette = [Palette.Pink, Palette.Yellow, Palette.Blue];
        });

    public static SceneObject Slipstream =>
        Define(prop =>
        {
            prop.Sounding(Sounds.Boost).Flash(Palette.Yellow, 3);
            prop.AddProp(StatusMeshes.Wings, at: new(0, -0.15f, -0.35f), wobble: 0.2f).PoppingIn();
            foreach (var side in new[] { -0.3f, 0.3f })
            {
                // The end colour is fully transparent, so each streak fades out as it turns
                // orange.
                prop.AddChild("Streak", new(side, -0.45f, -0.1f))
                    .Add(
                        new TrailRenderer
                        {
                            Width = 0.4f,
                            Lifetime = 0.25f,
                            Color = Palette.Yellow,
                            EndColor = Palette.Orange.WithAlpha(0),
                        }
                    );
            }
        });

    public static SceneObject Bubble =>
        Define(prop =>
        {
            // Leaving returns nothing, so it has to come last in the chain.
            prop.Sounding(Sounds.Bubble).Leaving(Bursts.BubblePop);
            // With a radius of 1.15 and its centre 0.15 up, the bubble reaches from -1 to 1.3 and
            // so takes in the feet at -0.8.
            prop.AddProp(StatusMeshes.Bubble, PropBuilding.Film, Vector3.Up * 0.15f, wobble: 0.04f).PoppingIn(0.3f);
        });

    public static SceneObject Wisps =>
        Define(prop =>
            prop.Sounding(Sounds.Ghost)
                .Add(
                    new TrailRenderer
                    {
                        Width = 0.9f,
                        Lifetime = 0.25f,
                        Color = Color.White.WithAlpha(0.4f),
                    }
                )
        );

    public static SceneObject Magnet =>
        Define(prop =>
        {
            // This is the magnet's holder, not the root, so the popping and the bolts below happen
            // overhead.
            var magnet = prop.Sounding(Sounds.Magnet).AddProp(StatusMeshes.Magnet, at: Overhead, wobble: 0.12f);
            magnet.PoppingIn();
            magnet.Shedding(ParticleShape.Bolt, Palette.Blue, fall: -6, radius: 0.6f).Attached = true;
        });

    /// <summary>The stolen power-up, whirling away.</summary>
    public static SceneObject LostBox =>
        Define(prop =>
        {
            var box = prop.AddProp(PowerUpMeshes.Box, at: Overhead, spin: new(0, 700, 0));
            // The holder shrinks while Twirl turns the model inside it, so the two don't overwrite
            // each other. In its one second the box makes nearly two turns.
            box.Add(
                new ScaleDownFX
                {
                    targets = [box],
                    duration = 1,
                    ease = Ease.InBack,
                }
            );
            box.Shedding(ParticleShape.Sparkle, Palette.Purple, fall: -8, radius: 0.5f);
        });

    /// <summary>
    /// Stars, Jaws and Soot share this ring, and each adds its own sound or none. It circles about
    /// 0.94 above the centre, a little over one turn a second.
    /// </summary>
    private static void SeeingStars(SceneObject prop) =>
        prop.AddProp(StatusMeshes.StarRing, at: Crown * 1.25f, spin: new(0, 420, 0)).PoppingIn();

    /// <summary>
    /// The compiler fills in the calling property's name, so Stars becomes "Worn Stars". Call this
    /// straight from the property: through a helper, every prop would get the helper's name.
    /// </summary>
    private static SceneObject Define(Action<SceneObject> build, [CallerMemberName] string name = "") =>
        Assets.Template($"Worn {name}", build);
}
