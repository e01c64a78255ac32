/*
 * Defines the sounds of menus and rewards, all in the effects group. Most go through Menu, which
 * makes one take; those that repeat in quick succession go through Takes, whose recipe also
 * receives the take's index to shift its pitches. Each recipe layers noises and jingles on a tape
 * whose length is the first number given, so that length has to cover the last layer and any
 * reverb after it. Being public properties of type Sound, they are found by All without being
 * listed anywhere.
 */
using fennorak.modules.sound;
using static Zephlings.Content.Foley;
using static Zephlings.Content.Instruments;
using static Zephlings.Engine.Signal;

namespace Zephlings.Content;

public static partial class Sounds
{
    /// <summary>
    /// Menu takes the asset's name from the calling property, so renaming a property renames its
    /// sound.
    /// </summary>
    public static Sound Click =>
        Menu(0.12f, -17, tape => tape.Add(Blip(0.07f, 420, 940)).Add(Knock(1900, 0.015f) * 0.3f));
    public static Sound Hover => Menu(0.05f, -34, tape => tape.Add(Knock(1320, 0.025f)));
    public static Sound Scroll => Menu(0.08f, -23, tape => tape.Add(Knock(880, 0.04f)).Add(Knock(2100, 0.015f) * 0.4f));
    public static Sound Refuse => Menu(0.45f, -19, tape => tape.Jingle(0.1f, "Eb4 . C4 -", Chip));
    /// <summary>
    /// Three notes of 0.07 fill 0.21 of the 0.8 seconds, which leaves the rest for ringing and
    /// reverb.
    /// </summary>
    public static Sound Select => Menu(0.8f, -17, tape => tape.Jingle(0.07f, "G5 C6 E6", Marimba).Reverb(0.6f, 0.2f));

    /// <summary>
    /// Takes has no default name, so it is given here with nameof. Takes 0, 1 and 2 rise to 660,
    /// 770 and 880 hertz, with knocks at 1047, 1178 and 1309.
    /// </summary>
    public static Sound OpponentFound =>
        Takes(
            nameof(OpponentFound),
            Mixer.EffectsGroup,
            3,
            0.4f,
            -17,
            (tape, take) =>
                tape.Add(Blip(0.1f, 260, 660 + 110 * take)).Add(0.05f, 0.35f, Knock(1047 + 131 * take, 0.2f) * 0.5f)
        );

    /// <summary>A handful of coins flying out.</summary>
    public static Sound CoinBurst =>
        Takes(
            nameof(CoinBurst),
            Mixer.EffectsGroup,
            3,
            0.2f,
            -24,
            (tape, take) => tape.Add(Blip(0.06f, 500, 1100 + 150 * take)).Add(Clang(2600 + 240 * take, 0.12f) * 0.3f)
        );

    /// <summary>A coin landing on its counter.</summary>
    public static Sound CoinLand =>
        Takes(
            nameof(CoinLand),
            Mixer.EffectsGroup,
            3,
            0.3f,
            -22,
            (tape, take) => tape.Add(Clang(1760 + 220 * take, 0.18f))
        );

    public static Sound Reward =>
        Menu(1.5f, -16, tape => tape.Jingle(0.06f, "C5 E5 G5 C6 E6 G6", Bell).Reverb(1, 0.3f));

    /// <summary>
    /// The last glint starts at 0.45 + 0.4 * 8 / 9 = 0.81 and is given 0.3 seconds, so it ends at
    /// 1.11, inside the 1.4.
    /// </summary>
    public static Sound Upgrade =>
        Menu(
            1.4f,
            -15,
            tape =>
                tape.Add(Whoosh(0.35f, 400, 4000) * 0.8f)
                    .Jingle(0.08f, "C5 G5 D5 A5 E5 B5 C6 -", Chip)
                    .Sparkle(0.45f, 0.4f)
                    .Reverb(0.9f, 0.25f)
        );

    /// <summary>
    /// The three lines play together and must keep the same 15 steps, or their chords drift apart.
    /// The top note C6 is step 10, at 1.0 second, which is where the sparkle begins; a new tempo
    /// means moving the sparkle too.
    /// </summary>
    public static Sound LevelUp =>
        Menu(
            2.2f,
            -14,
            tape =>
                tape.Jingle(0.1f, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - -", Brass)
                    .Jingle(0.1f, "E4 G4 C5 E5 - C5 F5 - D5 - E5 - - - -", Brass, 0.6f)
                    .Jingle(0.1f, "C3 - - - - - F3 - G3 - C3 - - - -", Bass)
                    .Sparkle(1, 0.6f)
                    .Reverb(1.1f, 0.25f)
        );

    /// <summary>
    /// Each line has 22 steps. The final chord falls on step 16, and 16 * 0.12 = 1.92 is where the
    /// crash is placed, so step length and crash time have to change together.
    /// </summary>
    public static Sound LeagueUp =>
        Menu(
            3,
            -14,
            tape =>
                tape.Jingle(0.12f, "G4 . G4 G4 C5 - E5 - Eb5 - Ab5 - F5 - Bb5 - C6 - - - - -", Brass)
                    .Jingle(0.12f, "E4 . E4 E4 G4 - C5 - C5 - Eb5 - D5 - F5 - E5 - - - - -", Brass, 0.6f)
                    .Jingle(0.12f, "C3 . . . C3 - - - Ab2 - - - Bb2 - - - C3 - - - - -", Bass)
                    .Add(1.92f, 1.05f, Drums.Crash() * 0.5f)
                    .Reverb(1, 0.25f)
        );

    /// <summary>A crate dropping in, bouncing once, and glinting.</summary>
    public static Sound CrateAppear =>
        Menu(
            1.5f,
            -15,
            tape =>
                tape.Add(Whoosh(0.3f, 2200, 400) * 0.7f)
                    .Add(0.26f, 0.4f, Thump(0.2f, 170, 55) + Knock(240, 0.12f))
                    .Add(0.46f, 0.3f, Knock(300, 0.08f) * 0.5f)
                    .Sparkle(0.55f, 0.4f)
                    .Reverb(0.8f, 0.2f)
        );

    /// <summary>
    /// Five empty steps of 0.055 delay the first bell to 0.275 seconds, just after the thump at
    /// 0.25 that ends the creaking.
    /// </summary>
    public static Sound CrateOpen =>
        Menu(
            2.2f,
            -14,
            tape =>
                tape.Add(0, 0.3f, Saw(Glide(0.3f, 28, 75)).BandPass(Glide(0.3f, 600, 1300), 6) * Swell(0.3f) * 2)
                    .Add(0.25f, 0.5f, Thump(0.2f, 220, 70) + Hiss(0.25f, 1500))
                    .Jingle(0.055f, ". . . . . F5 A5 C6 F6 G6 A6 C7", Bell, 0.8f)
                    .Sparkle(0.6f, 0.8f)
                    .Reverb(1.3f, 0.3f)
        );
}
