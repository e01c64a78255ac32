/*
 * Builds short-lived effect templates out of particle emitters, and offers the same emitters to
 * other objects as extension methods. Define wraps each burst in a template that removes itself
 * after Lifetime. Scatter, Swell, Shedding, Burning and Glowing each fill in an emitter and pass
 * it to Emit, which puts it on a child of its own. Most of them return the emitter, so a caller
 * can adjust a preset afterwards, as Splat does with the gravity.
 */
using fennorak.modules.haptics;

namespace Zephlings.Content;

/// <summary>One-off effects that clear themselves away, and the emitters they are made of.</summary>
internal static class Bursts
{
    /// <summary>Long enough for the sound of any of them.</summary>
    private const float Lifetime = 1.5f;

    public static SceneObject Confetti =>
        Define(
            "Confetti",
            fx =>
            {
                // One unit up, level with the middle of the hovering box, since both the real box
                // and the fake one burst into this.
                var middle = fx.AddChild("Middle", Vector3.Up);
                middle.Scatter(
                    ParticleShape.Confetti,
                    16,
                    0.28f,
                    6,
                    Palette.Purple,
                    Palette.Yellow,
                    Palette.Pink,
                    Color.White
                );
                middle.Flash(Color.White, 2.4f);
            }
        );

    /// <summary>
    /// A gravity of -1 replaces Scatter's 10, so the bubbles drift up instead of falling.
    /// </summary>
    public static SceneObject BubblePop =>
        Define(
            "Bubble pop",
            fx => fx.Sounding(Sounds.BubblePop).Scatter(ParticleShape.Bubble, 12, 0.4f, 4, Color.White).Gravity = -1
        );

    public static SceneObject IceShards =>
        Define("Ice shards", fx => fx.Scatter(ParticleShape.Confetti, 14, 0.4f, 5, Element.Snow.Dark, Color.White));

    public static SceneObject Splat(Element element) =>
        Define(
            $"{element.Name} splat",
            fx =>
            {
                fx.Sounding(element.Hit).Flash(element.Light, 2.4f);
                // Sizes run from 0.42 * 0.6 = 0.25 to 0.42 * 1.2 = 0.5, and speeds from 3 to 6.
                // The gravity is the element's own, half as strong again, in place of Scatter's
                // 10.
                fx.Scatter(element.Bits, 16, 0.42f, 6, element.Dark, element.Light).Gravity = element.Gravity * 1.5f;
            }
        );

    /// <summary>
    /// Everything but the stars' size scales with the radius, which is also part of the name, so
    /// that blasts of different sizes get names of their own.
    /// </summary>
    public static SceneObject Explosion(float radius) =>
        Define(
            $"Explosion {radius}",
            fx =>
            {
                var fire = Element.Fire;
                fx.Sounding(Sounds.Explosion).Ripple(Color.White, 2 * radius);
                // The dark smoke is faster and lives longer than the fire below, so it spreads
                // around the flames and outlasts them. For a radius of 3 its top speed is 13.5
                // against 10.8, and it lasts up to 0.75 seconds against 0.42.
                Billow(fx.Scatter(ParticleShape.Puff, 8, radius * 0.42f, radius * 4.5f, Color.Hex("#5A5670")), 0.75f);
                Billow(
                    fx.Scatter(
                        ParticleShape.Puff,
                        12,
                        radius * 0.34f,
                        radius * 3.6f,
                        fire.Dark,
                        fire.Light,
                        Palette.Orange
                    ),
                    0.42f
                );
                fx.Scatter(ParticleShape.Star, 10, 0.45f, radius * 3, fire.Light, Color.White);
                fx.Flash(fire.Light, radius * 1.4f);
                // The shake grows with the blast: a radius of 3 gives an amplitude of 0.24. Its
                // range stays at 30.
                fx.Add(
                    new TriggerRandomImpulse
                    {
                        impulseSource = fx.Add(new ImpulseSource { Amplitude = 0.08f * radius, Range = 30 }),
                        haptic = Vibrations.Of(HapticProfile.MediumImpact),
                    }
                );
            }
        );

    /// <summary>
    /// Sets the timer before building, so every burst clears itself away without its builder having
    /// to see to it. Particles must die within Lifetime or they would be cut off; the longest here
    /// live 0.75 seconds.
    /// </summary>
    public static SceneObject Define(string name, Action<SceneObject> build) =>
        Assets.Template($"{name} burst", fx => build(fx.Lasting(Lifetime)));

    /// <summary>Throws bits in all directions, once.</summary>
    public static ParticleEmitter Scatter(
        this SceneObject fx,
        ParticleShape shape,
        int count,
        float size,
        float speed,
        params Color[] colors
    ) =>
        fx.Emit(
            new()
            {
                Shape = shape,
                Burst = count,
                Size = (size * 0.6f, size * 1.2f),
                EndSize = 0.5f,
                Speed = (speed * 0.5f, speed),
                Spread = 110,
                Lifetime = (0.35f, 0.65f),
                Gravity = 10,
                Drag = 1.5f,
                Spin = shape is ParticleShape.Flame or ParticleShape.Drop ? 0 : new Between(60, 300),
                Palette = [.. colors],
            }
        );

    public static void DustRing(this SceneObject fx, Color dust, int count, float speed)
    {
        // Scatter throws bits every way, so its values are replaced afterwards: the narrow spread
        // from 75 to 88 makes a ring, no gravity keeps it level, and the strong drag soon stops it
        // while the puffs grow by half.
        var ring = fx.AddChild("Feet", Vector3.Up * 0.15f)
            .Scatter(ParticleShape.Puff, count, 0.4f, speed, dust.WithAlpha(0.8f));
        (ring.MinSpread, ring.Spread, ring.Gravity, ring.Drag, ring.EndSize) = (75, 88, 0, 5, 1.5f);
    }

    public static void Ripple(this SceneObject fx, Color color, float size) =>
        fx.Swell(ParticleShape.Ring, color, size, seconds: 0.4f).Flat = true;

    /// <summary>
    /// Shorter than Ripple, 0.18 seconds against 0.4, and additive, so it brightens what is behind
    /// it.
    /// </summary>
    public static void Flash(this SceneObject fx, Color color, float size) =>
        fx.Swell(ParticleShape.Glow, color, size, seconds: 0.18f).Additive = true;

    /// <summary>A halo that stays with the object.</summary>
    public static void Glowing(this SceneObject item, Color color, float size) =>
        item.Emit(
            new()
            {
                Shape = ParticleShape.Glow,
                Burst = 1,
                Size = size,
                Speed = 0,
                Lifetime = float.MaxValue,
                Color = color,
                Additive = true,
                Attached = true,
            }
        );

    /// <summary>Keeps dropping bits, which stay behind in the world.</summary>
    public static ParticleEmitter Shedding(
        this SceneObject item,
        ParticleShape shape,
        Color color,
        float fall,
        float radius
    ) =>
        item.Emit(
            new()
            {
                Shape = shape,
                Rate = 22,
                Radius = radius,
                Size = (0.16f, 0.32f),
                EndSize = 0.4f,
                Speed = (0.5f, 2),
                Spread = 90,
                Lifetime = (0.3f, 0.55f),
                Gravity = fall,
                Color = color,
            }
        );

    /// <summary>
    /// Attached, so the flames move with the object, unlike the bits from Shedding, which stay
    /// where they fell.
    /// </summary>
    public static void Burning(this SceneObject item, float radius, float size) =>
        item.Emit(
            new()
            {
                Shape = ParticleShape.Flame,
                Rate = 34,
                Radius = radius,
                Size = (size * 0.7f, size * 1.2f),
                EndSize = 0.3f,
                Speed = (1.4f, 2.6f),
                Spread = 12,
                Lifetime = (0.3f, 0.5f),
                Color = Element.Fire.Light,
                EndColor = Element.Fire.Dark,
                Attached = true,
            }
        );

    public static void Smoking(this SceneObject item, Color color, float rate)
    {
        // A negative fall makes the puffs rise. An EndSize of 2.2 more than doubles them: one that
        // starts at 0.45 ends at about 1.
        var smoke = item.Shedding(ParticleShape.Puff, color.WithAlpha(0.8f), fall: -3, radius: 0.15f);
        (smoke.Rate, smoke.Size, smoke.EndSize) = (rate, (0.3f, 0.45f), 2.2f);
    }

    /// <summary>
    /// Overrides what Scatter set: the cloud rises, brakes hard and swells to 1.6 times its size,
    /// where plain bits fall and shrink to half.
    /// </summary>
    private static void Billow(ParticleEmitter cloud, float seconds) =>
        (cloud.Gravity, cloud.Drag, cloud.EndSize, cloud.Lifetime) = (-4, 6, 1.6f, (seconds * 0.7f, seconds));

    /// <summary>
    /// One still particle that starts at a quarter of the size and grows fourfold, so size is what
    /// it ends at: 2.4 starts at 0.6. Change the two fours together.
    /// </summary>
    private static ParticleEmitter Swell(
        this SceneObject fx,
        ParticleShape shape,
        Color color,
        float size,
        float seconds
    ) =>
        fx.Emit(
            new()
            {
                Shape = shape,
                Burst = 1,
                Size = size / 4,
                EndSize = 4,
                Speed = 0,
                Lifetime = seconds,
                FadeOut = 0.6f,
                Color = color,
            }
        );

    /// <summary>
    /// A child for each emitter lets one object carry several. The child is named after the shape,
    /// so names can repeat: an explosion has two called Puff.
    /// </summary>
    private static ParticleEmitter Emit(this SceneObject parent, ParticleEmitter emitter) =>
        parent.AddChild(emitter.Shape.ToString()).Add(emitter);
}
