/*
 * Bundles the look, the sounds and the status effect of a material, so that whatever is made of it
 * takes them from one place. Each property builds its element through Of, which parses the colours
 * and takes the name from the property itself.
 */
using System.Runtime.CompilerServices;
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>What a ball, a spiked ball and a trap can be made of, and what that does to a runner.</summary>
internal sealed record Element(
    string Name,
    Color Dark,
    Color Light,
    ParticleShape Bits,
    StatusEffect Effect,
    Sound Throw,
    Sound Hit
)
{
    public static Element Jelly =>
        Of("#E0309E", "#FF9BE0", ParticleShape.Disc, StatusEffects.Jelly, Sounds.ThrowJelly, Sounds.HitJelly);

    public static Element Mud =>
        Of("#54311A", "#A06A3A", ParticleShape.Drop, StatusEffects.Mud, Sounds.ThrowMud, Sounds.HitMud);

    public static Element Rock =>
        Of("#666C85", "#BCC2D4", ParticleShape.Puff, StatusEffects.Stunned, Sounds.ThrowRock, Sounds.HitRock);

    /// <summary>
    /// Shares the stun with Rock and differs in looks and sounds.
    /// </summary>
    public static Element Metal =>
        Of("#2F3552", "#8E9AC0", ParticleShape.Sparkle, StatusEffects.Stunned, Sounds.ThrowSpiked, Sounds.HitMetal);

    public static Element Snow =>
        Of("#7CC8F5", "#FFFFFF", ParticleShape.Flake, StatusEffects.Frozen, Sounds.ThrowSnow, Sounds.HitSnow);

    /// <summary>
    /// The Flame bits are what gives Gravity its negative value, so another shape here would make
    /// them fall.
    /// </summary>
    public static Element Fire =>
        Of("#F53D14", "#FFD23A", ParticleShape.Flame, StatusEffects.Fire, Sounds.ThrowFire, Sounds.HitFire);

    /// <summary>How its bits fall; flames rise.</summary>
    public float Gravity => Bits == ParticleShape.Flame ? -5 : 9;

    /// <summary>
    /// The compiler fills in the calling property's name, so renaming Jelly also changes its Name.
    /// </summary>
    private static Element Of(
        string dark,
        string light,
        ParticleShape bits,
        StatusEffect effect,
        Sound thrown,
        Sound hit,
        [CallerMemberName] string name = ""
    ) => new(name, Color.Hex(dark), Color.Hex(light), bits, effect, thrown, hit);
}
