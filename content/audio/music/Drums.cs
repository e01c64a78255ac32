/*
 * Supplies percussion as instruments, so that a score can play it like any other line. The
 * instruments are created once, and their voices build a new signal for each note.
 */
using static Zephlings.Content.Foley;
using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

/// <summary>The drum kit. Drums ignore the pitch they are asked for.</summary>
internal static class Drums
{
    public static Instrument Kick { get; } =
        new((_, _) => Thump(0.17f, 150, 50).Drive(1.5f) + Knock(900, 0.01f) * 0.15f, Ring: 0.25f);
    public static Instrument Snare { get; } =
        new((_, _) => Thump(0.08f, 260, 180) * 0.6f + Wash(0.15f, 3800, 2400), Ring: 0.22f);
    public static Instrument Snap { get; } =
        new((_, _) => Wash(0.07f, 2300, 1700) * 1.6f + Knock(1250, 0.03f) * 0.4f, Ring: 0.05f);
    /// <summary>
    /// Alone among the drums it uses the held time, fading over 0.45 of it, so longer notes give a
    /// more open hat.
    /// </summary>
    public static Instrument Hat { get; } =
        new((_, held) => Noise(5).HighPass(7500) * Decay(held * 0.45f), Ring: 0, Pan: 0.3f);
    public static Instrument Shaker { get; } =
        new((_, _) => Noise(6).BandPass(7000) * Decay(0.06f, 0.012f) * 2, Ring: 0, Pan: -0.35f);
    public static Instrument Cymbal { get; } = new((_, _) => Crash(), Ring: 0.5f, Pan: -0.2f);

    /// <summary>
    /// Shared by Cymbal and by fanfares that place it on a tape directly, so a change here alters
    /// both.
    /// </summary>
    public static Signal Crash() => Noise(7).HighPass(4200).LowPass(Glide(1, 14000, 6500)) * Decay(0.9f);
}
