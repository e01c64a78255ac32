/*
 * Supplies the moving and audible parts of a track: templates for the coin, fan and swirl,
 * ready-made particle emitters, and a bounce sound for pads. The templates put their rotating
 * geometry in a child model and hand it to Turning, which adds a looping clip. The coin also
 * carries the sparkle template, which brings its own sound through AddSound. The emitter methods
 * return a new, unattached emitter on each call, and the caller has to add it to an object.
 */
using fennorak.modules.haptics;
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>The parts of a track that spin, sparkle or blow.</summary>
internal static class TrackEffects
{
    public static SceneObject Coin =>
        Assets.Template(
            "Track coin",
            coin =>
            {
                coin.Layer = Layers.Pickup;
                // The trigger reaches past the 0.4 disc, so a coin is touched a little before the
                // runner meets its visible rim.
                coin.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
                coin.Add(new CoinBehaviour { collectParticle = CoinSparkle });
                var face = coin.AddModel(
                    "Face",
                    Mesh.Define(
                        "Track coin",
                        m =>
                        {
                            m.Paint("#FFB818").Cylinder(0.4f, 0.12f, 0.04f).Turned(90, 0, 0).Glowing(0.35f);
                            // Thicker than the disc's 0.12, so that the star stands out from the
                            // faces instead of being buried in them.
                            m.Paint("#FFEC8A").Extrude(Outlines.Star(0.26f, 0.13f), 0.17f).Glowing(0.6f);
                        }
                    ),
                    Assets.Once("Track coin", () => Material.Toon())
                );
                // Only the face turns; the collider and the behaviour stay on the still parent.
                Turning(face, "Coin spin", Vector3.Up, 1.6f);
            }
        );

    /// <summary>Blows along +Z.</summary>
    public static SceneObject Fan =>
        Assets.Template(
            "Track fan",
            fan =>
            {
                // Shared by the ring, the top of the post and the blades, which must stay
                // concentric.
                var hub = Vector3.Up * 2;
                fan.AddScenery(
                    Mesh.Define(
                        "Fan housing",
                        m =>
                        {
                            m.Paint("#4A5488").Cone(0.7f, 0.7f, 0.3f, 8);
                            m.Paint("#35A7FF").Torus(1.5f, 0.2f).Turned(90, 0, 0).At(hub);
                            // Set back by 0.4 along its whole length, so the post stands behind
                            // the blades and clear of their sweep.
                            m.Paint("#4A5488").Rod(Vector3.Back * 0.4f, hub + Vector3.Back * 0.4f, 0.14f, 6);
                        }
                    )
                );
                var blades = fan.AddModel(
                    "Blades",
                    Mesh.Define(
                        "Fan blades",
                        m =>
                        {
                            m.Paint("#FFC928").Sphere(0.36f, 8);
                            // The blade is pitched while still at the origin, so it twists about
                            // its own long axis; only then is it moved out and copied four times
                            // round the hub.
                            m.Paint("#FFFFFF")
                                .Ball(0.34f, 0.62f, 0.06f, 8)
                                .Turned(0, 28, 0)
                                .At(0, 0.72f, 0)
                                .Around(4, Vector3.Forward);
                        }
                    ),
                    at: hub
                );
                // The blades are modelled around their own origin and placed at the hub, so this
                // spins them in place. Modelled at hub height instead, they would circle the foot
                // of the post.
                Turning(blades, "Fan spin", Vector3.Forward, 0.6f);
            }
        );

    public static SceneObject Swirl =>
        Assets.Template(
            "Track swirl",
            swirl =>
            {
                var arms = swirl.AddModel(
                    "Arms",
                    Mesh.Define(
                        "Swirl",
                        m =>
                        {
                            // The colour runs from dark in the middle to light at the rim by
                            // distance from the centre. The divisor has to match the disc's radius
                            // of 2.5.
                            m.Disc(2.5f, 0, 20)
                                .Painted(p => Color.Lerp(Color.Hex("#5E3A22"), Color.Hex("#D9A860"), p.Length() / 2.5f))
                                .At(0, 0.03f, 0);
                            // One arm, with v running along it and u across. Both edges start at
                            // radius 0.2 and part to 2.15 and 2.5 at v = 1, so the arm widens from
                            // a point to the disc's rim while winding back 200 degrees. Its height
                            // of 0.05 keeps it above the disc at 0.03.
                            m.Paint("#FBE7B5")
                                .Surface(
                                    1,
                                    10,
                                    (u, v) =>
                                        Quaternion.Euler(0, -200 * v, 0)
                                        * new Vector3(0.2f + v * (1.95f + 0.35f * u), 0.05f, 0)
                                )
                                .Around(3);
                        }
                    )
                );
                Turning(arms, "Swirl spin", Vector3.Up, 2.2f);
            }
        );

    private static SceneObject CoinSparkle =>
        Assets.Template(
            "Coin sparkle",
            sparkle =>
            {
                sparkle.Add(
                    new ParticleEmitter
                    {
                        Burst = 6,
                        Shape = ParticleShape.Sparkle,
                        Color = Color.Hex("#FFE066"),
                        Size = (0.3f, 0.5f),
                        Speed = (2, 4),
                        Spread = 180,
                        Lifetime = 0.4f,
                        DestroyWhenDone = true,
                    }
                );
                // The sound belongs to the sparkle and plays as that starts, so it does not need
                // the collected coin to remain.
                AddSound(sparkle, Sounds.Coin, MomentPlayer.PlayTime.PlayOnStart);
            }
        );

    /// <summary>
    /// Adds no collider: the pad needs a trigger of its own for the sound to be set off.
    /// </summary>
    public static void AddBounceSound(SceneObject pad) =>
        AddSound(pad, Sounds.Bounce, MomentPlayer.PlayTime.PlayOnTriggerEnter);

    public static ParticleEmitter Flames() =>
        new()
        {
            Rate = 16,
            Shape = ParticleShape.Flame,
            Color = Color.Hex("#FFD23F"),
            EndColor = Color.Hex("#FF4D2E"),
            Area = new(2.4f, 0, 2.4f),
            Size = (0.6f, 1),
            EndSize = 0.3f,
            Speed = (1, 2),
            Spread = 8,
        };

    /// <summary>
    /// The sign of side picks the direction, 1 for right and -1 for left. The rate is fixed
    /// whatever the area, so doubling the length halves the density of streaks. At 8 to 11 for 0.5
    /// s, a streak travels about 4 to 5.5.
    /// </summary>
    public static ParticleEmitter Gusts(int side, float width, float length) =>
        new()
        {
            Rate = 26,
            Shape = ParticleShape.Streak,
            Color = Color.White.WithAlpha(0.75f),
            Area = new(width, 3, length),
            Direction = Vector3.Right * side,
            Spread = 3,
            Speed = (8, 11),
            Size = 0.16f,
            Stretch = 0.16f,
            Lifetime = 0.5f,
            FadeIn = 0.3f,
        };

    /// <summary>
    /// Opens with 120 pieces at once, then adds 35 a second for 30 seconds, about 1050 more. The
    /// last ones outlive the emission by up to 4.5 seconds.
    /// </summary>
    public static ParticleEmitter Confetti(Vector3 direction) =>
        new()
        {
            Burst = 120,
            Rate = 35,
            Duration = 30,
            Shape = ParticleShape.Confetti,
            Direction = direction,
            Spread = 35,
            Speed = (6, 17),
            Gravity = 4,
            Drag = 1.3f,
            Lifetime = (3, 4.5f),
            Size = (0.3f, 0.48f),
            Spin = (120, 420),
            Flutter = 0.4f,
            FadeOut = 0.15f,
            Palette = [.. new[] { "#FF4D5E", "#FFC928", "#4CD964", "#35A7FF", "#B36BFF", "#FFFFFF" }.Select(Color.Hex)],
        };

    /// <summary>
    /// Adds two components, the audio source first, because the player needs a reference to it. A
    /// spatial blend of 1 makes the sound fully positional, and the mask names the runners' layer
    /// alone.
    /// </summary>
    private static void AddSound(SceneObject target, Sound sound, MomentPlayer.PlayTime moment) =>
        target.Add(
            new SoundPlayer
            {
                sound = sound,
                playTime = moment,
                collisionMask = LayerMask.Of(Layers.Runner),
                source = target.Add(new AudioSource { SpatialBlend = 1 }),
            }
        );

    /// <summary>
    /// The angle is proportional to t, 360 degrees for each unit, so every whole unit ends in the
    /// pose it began in. Callers pass a different clip name for each axis and duration.
    /// </summary>
    private static void Turning(SceneObject target, string name, Vector3 axis, float seconds) =>
        target.Add(
            new ClipPlayer
            {
                PlayOnEnable = true,
                Clip = Assets.Once(name, () => new AnimationClip(seconds, loops: true).Turn("", t => axis * (360 * t))),
            }
        );
}
