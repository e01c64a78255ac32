/*
 * Defines what is heard during a race: signals of the start, clock and finish, the runner's own
 * movements, and pickups. All play in the race group. Single sounds go through Race, while jumps
 * and footsteps, heard over and over, go through Takes in several variants. Step and Landing each
 * fix length, level and group for a family of surfaces, so that a surface has to supply only its
 * own noise.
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
    /// Both jingles start at zero with the same note, so two instruments blend into one beep.
    /// </summary>
    public static Sound Countdown =>
        Race(0.6f, -15, tape => tape.Jingle(0.22f, "E5", Chip).Jingle(0.22f, "E5", Marimba).Reverb(0.5f, 0.15f));

    /// <summary>
    /// Each line is a single note, so the step of 0.65 is the whole bar. Together A5, E5 and C#5
    /// make an A major chord.
    /// </summary>
    public static Sound Go =>
        Race(
            1.3f,
            -13,
            tape =>
                tape.Jingle(0.65f, "A5", Chip)
                    .Jingle(0.65f, "E5", Brass, 0.7f)
                    .Jingle(0.65f, "C#5", Brass, 0.7f)
                    .Add(Drums.Crash() * 0.35f)
                    .Reverb(0.7f, 0.2f)
        );

    /// <summary>
    /// The three lines have 19 steps each and must stay equal. The closing chord is step 12, at 12
    /// * 0.1 = 1.2 seconds, where the crash and the sparkle also start; change the step and those
    /// times have to follow.
    /// </summary>
    public static Sound Finish =>
        Race(
            2.8f,
            -13,
            tape =>
                tape.Jingle(0.1f, "E5 . A5 . C#6 - A5 . B5 . G#5 B5 A5 - - - - - -", Brass)
                    .Jingle(0.1f, "C#5 . E5 . A5 - E5 . G#5 . E5 G#5 C#5 - - - - - -", Brass, 0.6f)
                    .Jingle(0.1f, "A2 - - - A2 - - - E2 - - - A2 - - - - - -", Bass)
                    .Add(Thump(0.08f, 700, 150) + Hiss(0.3f, 2000))
                    .Add(1.2f, 1.5f, Drums.Crash() * 0.45f)
                    .Sparkle(1.2f, 0.9f)
                    .Reverb(1.1f, 0.25f)
        );

    public static Sound TimerTick =>
        Race(0.15f, -20, tape => tape.Add(Knock(990, 0.06f)).Add(Knock(1570, 0.03f) * 0.5f));
    public static Sound TimerUrgent => Race(0.3f, -16, tape => tape.Jingle(0.06f, "B5 . B5", Chip));

    /// <summary>The referee's whistle: short, then long.</summary>
    public static Sound TimerEnd =>
        Race(1.2f, -18, tape => tape.Add(0, 0.2f, Whistle(0.12f)).Add(0.22f, 0.8f, Whistle(0.6f)).Reverb(0.6f, 0.2f));

    /// <summary>
    /// The take scales the whole glide by 1, 1.06 or 1.12, so the shape of the jump stays the same
    /// at three pitches. The whoosh does not vary.
    /// </summary>
    public static Sound Jump =>
        Takes(
            nameof(Jump),
            Mixer.RaceGroup,
            3,
            0.24f,
            -19,
            (tape, take) =>
                tape.Add(Triangle(Glide(0.16f, 250, 480, 700) * (1 + 0.06f * take)) * Decay(0.2f, 0.01f))
                    .Add(Whoosh(0.16f, 700, 2000) * 0.3f)
        );

    public static Sound Bump =>
        Race(
            0.3f,
            -15,
            tape =>
                tape.Add(Thump(0.12f, 260, 90))
                    .Add(Sine(Glide(0.2f, 420, 230) * Wobble(28, 0.12f)) * Decay(0.2f) * 0.6f)
        );

    /// <summary>
    /// Nine bubbles are spread between 0.06 and 0.55 seconds, so they go on after the 0.4 second
    /// wash.
    /// </summary>
    public static Sound Splash =>
        Race(0.7f, -17, tape => tape.Add(Wash(0.4f, 3200, 700) * 2).Add(Thump(0.12f, 200, 80) * 0.6f).Bubbles(9));

    /// <summary>A bounce pad.</summary>
    public static Sound Bounce =>
        Race(0.6f, -15, tape => tape.Add(Spring(0.45f, 150, 520)).Add(Thump(0.08f, 180, 80) * 0.7f));

    /// <summary>Falling off the track.</summary>
    public static Sound Fall =>
        Race(
            0.7f,
            -20,
            tape => tape.Add(Sine(Glide(0.65f, 1300, 900, 280) * Wobble(9, 0.02f)) * Gate(0.45f, 0.03f, 0.2f))
        );

    public static Sound Respawn =>
        Race(0.8f, -20, tape => tape.Add(Whoosh(0.25f, 600, 3500)).Jingle(0.06f, ". A5 E6 A6", Bell, 0.7f));
    /// <summary>
    /// The fourth note starts at 3 * 0.045 = 0.135 seconds, and the sparkle takes over at 0.15.
    /// </summary>
    public static Sound PickUp =>
        Race(
            0.8f,
            -16,
            tape => tape.Add(Hiss(0.06f, 2500)).Jingle(0.045f, "A5 C#6 E6 A6", Marimba).Sparkle(0.15f, 0.2f)
        );

    /// <summary>
    /// The faint clang at 2637 hertz is an octave above the E6 in the jingle, so it adds shine
    /// without a foreign note.
    /// </summary>
    public static Sound Coin =>
        Race(0.5f, -21, tape => tape.Jingle(0.045f, "C#6 E6 A6", Bell).Add(Clang(2637, 0.1f) * 0.2f));

    /// <summary>
    /// The seed is the take's index, 0 to 3. It changes the noise, while the thump beneath is the
    /// same in all four takes.
    /// </summary>
    public static Sound StepGrass => Step(seed => Wash(0.07f, 3200, 1800, seed) + Thump(0.04f, 150, 90) * 0.35f);
    public static Sound StepSand =>
        Step(seed => Noise(seed).BandPass(4800, 1) * Decay(0.09f, 0.02f) + Thump(0.04f, 120, 80) * 0.25f);
    public static Sound StepSnow => Step(seed => Crunch(0.11f, 1500, seed) + Thump(0.05f, 110, 70) * 0.25f);
    /// <summary>
    /// Here the take shifts the pitch as well: 290, 312, 334 and 356 hertz.
    /// </summary>
    public static Sound StepWood => Step(seed => Knock(290 + 22 * seed, 0.06f) + Wash(0.02f, 1800, 900, seed));
    public static Sound StepStone =>
        Step(seed => Wash(0.025f, 2600, 1900, seed) * 2 + Knock(620 + 35 * seed, 0.025f) * 0.5f);
    public static Sound StepMud => Step(seed => Squelch(0.11f, 350, 1300, seed));
    /// <summary>
    /// The drop starts at 500, 590, 680 or 770 hertz and ends at 1200 in each take, so later takes
    /// rise less.
    /// </summary>
    public static Sound StepWater =>
        Step(seed => Wash(0.12f, 2400, 1100, seed) + Blip(0.06f, 500 + 90 * seed, 1200) * 0.25f);

    /// <summary>
    /// Landing already adds a thump, so a surface gives just the part that lies on top. This one is
    /// the plain wash, with no surface in its name.
    /// </summary>
    public static Sound Land => Landing(() => Wash(0.08f, 1500, 600));
    public static Sound LandGrass => Landing(() => Wash(0.15f, 3000, 1200));
    public static Sound LandSand => Landing(() => Noise().BandPass(4200, 1) * Decay(0.2f, 0.015f));
    public static Sound LandSnow => Landing(() => Crunch(0.2f, 1200));
    public static Sound LandWood => Landing(() => Knock(210, 0.13f) + Knock(470, 0.05f) * 0.5f);
    public static Sound LandStone => Landing(() => Wash(0.05f, 2400, 1300) * 2);
    public static Sound LandMud => Landing(() => Squelch(0.2f, 250, 1100));

    /// <summary>
    /// Passes the surface property's name on, as Takes needs one and it becomes the asset's name.
    /// The ground function runs once per take.
    /// </summary>
    private static Sound Step(Func<int, Signal> ground, [CallerMemberName] string name = "") =>
        Takes(name, Mixer.RaceGroup, 4, 0.18f, -29, (tape, take) => tape.Add(ground(take)));

    /// <summary>
    /// Forwards the name explicitly, because Race would otherwise record "Landing" for every
    /// surface.
    /// </summary>
    private static Sound Landing(Func<Signal> ground, [CallerMemberName] string name = "") =>
        Race(0.3f, -20, tape => tape.Add(Thump(0.11f, 170, 65) * 0.7f).Add(ground()), name);

    /// <summary>
    /// The tone wavers around 2250 hertz, and noise filtered near the same pitch adds breath. One
    /// gate shapes both, so they start and stop together.
    /// </summary>
    private static Signal Whistle(float seconds) =>
        (Sine(Wobble(34, 0.035f) * 2250) + Noise().BandPass(2300, 5) * 0.8f) * Gate(seconds, 0.015f);
}
