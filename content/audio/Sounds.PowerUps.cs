/*
 * Defines the sounds of throwing, using and being hit by power-ups, each a single take in the race
 * group. Throws share one whoosh and differ in the noise passed to Throw; the others hand a full
 * recipe to Race. Recipes are lambdas, so the noises are not built until a clip is synthesised.
 * Layers added without a time start together at the beginning of the tape, while those with a time
 * and a length come in later.
 */
using System.Runtime.CompilerServices;
using fennorak.modules.sound;
using static Zephlings.Content.Foley;
using static Zephlings.Content.Instruments;
using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

public static partial class Sounds
{
    /// <summary>
    /// The spring rises from 300 to 620 here and falls from 480 to 170 in HitJelly, which makes the
    /// throw and the hit a pair. ThrowMud and HitMud mirror each other in the same way.
    /// </summary>
    public static Sound ThrowJelly => Throw(() => Spring(0.22f, 300, 620) * 0.5f);
    public static Sound ThrowMud => Throw(() => Squelch(0.16f, 300, 1500));
    public static Sound ThrowRock => Throw(() => Thump(0.07f, 320, 160) * 0.6f);
    public static Sound ThrowSnow => Throw(() => Crunch(0.12f, 2400) * 0.7f);
    /// <summary>
    /// The flames last 0.4 seconds, just within the 0.45 that Throw gives every tape.
    /// </summary>
    public static Sound ThrowFire => Throw(() => Flames(0.4f));
    public static Sound ThrowSpiked => Throw(() => Clang(1240, 0.3f) * Wobble(24, 0.8f) * 0.3f);

    /// <summary>
    /// The thump is followed by two clicks at 0.1 and 0.17 seconds, the second higher, like a
    /// mechanism setting itself.
    /// </summary>
    public static Sound DropTrap =>
        Race(
            0.35f,
            -18,
            tape =>
                tape.Add(Thump(0.1f, 210, 100))
                    .Add(0.1f, 0.1f, Knock(1400, 0.02f) * 0.6f)
                    .Add(0.17f, 0.15f, Knock(1900, 0.03f) * 0.6f)
        );
    public static Sound Fuse =>
        Race(
            0.9f,
            -22,
            tape => tape.Add((Noise().HighPass(5000) * 0.4f + Crackle(90).BandPass(3200)) * Gate(0.65f, 0.02f, 0.2f))
        );

    /// <summary>
    /// The noise and the saw both climb for one second, so they are heard as a single thing
    /// speeding away.
    /// </summary>
    public static Sound Missile =>
        Race(
            1.2f,
            -16,
            tape =>
                tape.Add(Thump(0.15f, 160, 60))
                    .Add(Noise().BandPass(Glide(1, 400, 2600), 1.5f) * Decay(1.1f, 0.08f) * 2)
                    .Add(Saw(Glide(1, 110, 520)).LowPass(1400) * Decay(0.9f, 0.1f) * 0.25f)
        );

    /// <summary>
    /// A sharp crack of at most 0.3 seconds lies over a rumble of 1.8. The tape's 2.2 leaves 0.4
    /// for the reverb to die away.
    /// </summary>
    public static Sound Thunder =>
        Race(
            2.2f,
            -14,
            tape =>
                tape.Add(Crackle(900).BandPass(Glide(0.3f, 5000, 1200), 1) * Decay(0.3f))
                    .Add(Saw(Glide(0.18f, 1800, 90)) * Decay(0.15f) * 0.4f)
                    .Add(Rumble(1.8f) * Wobble(7, 0.45f))
                    .Reverb(1.4f, 0.3f)
        );

    /// <summary>
    /// Bubbles reads the tape's length, so the five start between 0.06 and 0.55 seconds; shortening
    /// the tape squeezes them together.
    /// </summary>
    public static Sound Bubble =>
        Race(0.7f, -18, tape => tape.Add(Sine(Glide(0.45f, 240, 900) * Wobble(13, 0.1f)) * Swell(0.5f)).Bubbles(5));
    public static Sound BubblePop =>
        Race(0.2f, -16, tape => tape.Add(Blip(0.05f, 600, 2200)).Add(Hiss(0.03f, 3000) * 0.6f));

    /// <summary>
    /// The second voice keeps about 1.19 times the pitch of the first, a minor third, all along the
    /// glide: 392 to 330, 740 to 620, 466 to 390. Their wobbles run at different rates, so the two
    /// never lock into one tone.
    /// </summary>
    public static Sound Ghost =>
        Race(
            1.5f,
            -19,
            tape =>
                tape.Add(Sine(Glide(1, 330, 620, 390) * Wobble(6, 0.03f)) * Swell(1.1f))
                    .Add(Sine(Glide(1, 392, 740, 466) * Wobble(5, 0.03f)) * Swell(1.1f) * 0.5f)
                    .Reverb(1.2f, 0.5f)
        );

    /// <summary>
    /// The filter opens from 500 to 4000 over the same half second in which the saw rises, so the
    /// sound brightens as it climbs.
    /// </summary>
    public static Sound Boost =>
        Race(
            0.9f,
            -16,
            tape =>
                tape.Add(Whoosh(0.8f, 300, 5000) * 1.5f)
                    .Add(Saw(Glide(0.5f, 130, 880)).LowPass(Glide(0.5f, 500, 4000), 2) * Decay(0.7f, 0.1f) * 0.5f)
        );

    /// <summary>
    /// The clang starts at 0.58 and is given 0.22 seconds, which ends exactly at the tape's 0.8.
    /// Moving it later needs a longer tape.
    /// </summary>
    public static Sound Magnet =>
        Race(
            0.8f,
            -18,
            tape =>
                tape.Add(Fm(Glide(0.7f, 110, 330), 2, 3) * Wobble(17, 0.7f) * Swell(0.75f))
                    .Add(0.58f, 0.22f, Clang(1500, 0.12f) * 0.5f)
        );

    /// <summary>
    /// Drive acts on the thump alone, since the wash is added to the tape afterwards.
    /// </summary>
    public static Sound Cannon =>
        Race(0.7f, -15, tape => tape.Add(Thump(0.25f, 190, 45).Drive(2)).Add(Wash(0.25f, 1600, 250) * 2));

    public static Sound HitJelly =>
        Race(0.55f, -15, tape => tape.Add(Spring(0.42f, 480, 170)).Add(Squelch(0.12f, 1600, 500) * 0.7f));
    public static Sound HitMud =>
        Race(0.5f, -15, tape => tape.Add(Thump(0.1f, 180, 70)).Add(Squelch(0.25f, 1800, 260) * 1.5f).Bubbles(3));
    public static Sound HitRock =>
        Race(
            0.4f,
            -14,
            tape =>
                tape.Add(Knock(520, 0.12f) + Knock(830, 0.06f) * 0.6f)
                    .Add(Thump(0.1f, 240, 80))
                    .Add(Crunch(0.2f, 2200) * 0.4f)
        );
    public static Sound HitMetal =>
        Race(0.9f, -15, tape => tape.Add(Clang(392, 0.7f)).Add(Thump(0.08f, 260, 100)).Add(Hiss(0.04f, 2500)));
    /// <summary>
    /// One empty step holds the bells back by 0.05 seconds, so that the crunch is heard first.
    /// Jingle scales the gain again, to 0.35 * 0.6 = 0.21.
    /// </summary>
    public static Sound HitSnow =>
        Race(
            0.9f,
            -16,
            tape =>
                tape.Add(Crunch(0.3f, 1700))
                    .Add(Thump(0.1f, 170, 80) * 0.6f)
                    .Jingle(0.05f, ". E7 B6 G6 E6", Bell, 0.35f)
        );
    public static Sound HitFire => Race(0.9f, -15, tape => tape.Add(Flames(0.8f) * 1.5f).Add(Thump(0.2f, 130, 55)));

    /// <summary>Steel jaws closing.</summary>
    public static Sound TrapSnap =>
        Race(
            0.45f,
            -14,
            tape =>
                tape.Add(Hiss(0.02f, 2000))
                    .Add(0.05f, 0.4f, Clang(930, 0.22f) + Thump(0.06f, 400, 130) + Hiss(0.05f, 1500))
        );

    /// <summary>
    /// Thump, wash and rumble are summed before Drive, so they distort as one body. The crackle
    /// stays outside and keeps its detail.
    /// </summary>
    public static Sound Explosion =>
        Race(
            1.5f,
            -12,
            tape =>
                tape.Add((Thump(0.4f, 140, 35) + Wash(0.5f, 3000, 150) * 2.5f + Rumble(1.1f)).Drive(1.6f))
                    .Add(Crackle(70).BandPass(1800) * Decay(0.9f) * 0.4f)
        );

    /// <summary>Stars going round a stunned head.</summary>
    public static Sound Dizzy =>
        Race(1.1f, -23, tape => tape.Jingle(0.09f, "E6 C#6 A5 C#6 E6 C#6 A5 C#6", Marimba).Reverb(0.5f, 0.2f));

    /// <summary>
    /// The name is captured here and handed on to Race. Left to its own default, Race would see
    /// "Throw" as its caller and give all the throws the same asset name.
    /// </summary>
    private static Sound Throw(Func<Signal> missile, [CallerMemberName] string name = "") =>
        Race(0.45f, -18, tape => tape.Add(Whoosh(0.3f, 1900, 500) * 0.6f).Add(missile()), name);
}
