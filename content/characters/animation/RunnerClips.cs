/*
 * Builds the clips that move the whole body, by chaining curves over a time t that runs from 0 to
 * 1 within the clip. Stride is the common base of the three running clips and Cheering that of the
 * celebrations, while callers add or choose what differs. Where a curve takes a side, the positive
 * one is the right. Each read of a property builds its clip afresh, and the animator graphs place
 * most of them in states.
 */
using static Zephlings.Content.Posing;

namespace Zephlings.Content;

/// <summary>Whole-body motions of a runner. All animals share them.</summary>
internal static class RunnerClips
{
    public static AnimationClip Idle =>
        Loop(4.8f)
            .Stretch(t => 0.022f * Wave(t, 3))
            .Turn(Bone.Body, t => new(0, 4 * Wave(t), 2 * Wave(t, 2)))
            .Turn(Bone.Head, t => new(2.5f * Wave(t, 3, 0.15f) - 2, 9 * Wave(t, 1, 0.1f), 4 * Wave(t, 2, 0.3f)))
            .Arms((t, _) => (4, 5 * Wave(t, 3, 0.12f)))
            .Ears((t, side) => (4 * Wave(t, 3, 0.3f), 4 * Wave(t, 2, side * 0.2f)))
            .Wag(4, 16);

    /// <summary>
    /// Arms swing with the opposite sign to the legs in Stride, so the right arm goes back as the
    /// right leg goes forward.
    /// </summary>
    public static AnimationClip Run => Stride(0.46f, lean: 13).Arms((t, side) => (10 - 62 * side * Wave(t), 8));

    public static AnimationClip Panic =>
        Stride(0.34f, lean: -6).Arms((t, side) => (20 * Wave(t, 2), 64 + 16 * side * Wave(t))).Reaching().OpenMouth();

    public static AnimationClip Trudge =>
        Stride(0.62f, lean: 24).Arms((t, side) => (35 - 18 * side * Wave(t), 0)).Frown();

    /// <summary>
    /// The stretch starts and ends at 0 and is strongest early: at t = 0.125 it is 0.2 * 0.875 =
    /// 0.175, and from there it fades out evenly.
    /// </summary>
    public static AnimationClip Jump =>
        new AnimationClip(0.35f)
            .Stretch(t => 0.2f * (1 - t) * MathF.Min(1, t * 8))
            .Lean(_ => new(6, 0, 0))
            .Turn(Bone.Head, _ => new(-12, 0, 0))
            .Arms((_, side) => (side * 30, side > 0 ? 76 : 30))
            .Reaching()
            .Legs((_, side) => (side > 0 ? -38 : 55, 4))
            .Ears((_, _) => (26, -8))
            .Billow(20, 1)
            .OpenMouth();

    /// <summary>
    /// The side shifts each arm's wave by a quarter loop in opposite directions, which puts the two
    /// arms half a loop apart and makes them flail in turn.
    /// </summary>
    public static AnimationClip Fall =>
        Loop(0.36f)
            .Stretch(_ => 0.05f)
            .Turn(Bone.Head, _ => new(8, 0, 0))
            .Arms((t, side) => (28 * Wave(t, 1, side * 0.25f), 56 + 22 * Wave(t, 1, 0.25f + side * 0.25f)))
            .Reaching()
            .Legs((t, side) => (36 * side * Wave(t), 14))
            .Ears((t, _) => (-8, 10 + 7 * Wave(t, 2)))
            .Billow(85, 2)
            .OpenMouth();

    /// <summary>
    /// Pitch and roll are a quarter loop apart, so the body reels round in a circle instead of
    /// rocking along one line. The head does the same with both phases shifted by a further 0.12.
    /// </summary>
    public static AnimationClip Stunned =>
        Loop(0.9f)
            .Lift(_ => -0.15f)
            .Turn(Bone.Body, t => new(11 * Wave(t) - 4, 0, 11 * Wave(t, 1, 0.25f)))
            .Turn(Bone.Head, t => new(13 * Wave(t, 1, 0.12f), 0, 15 * Wave(t, 1, 0.37f)))
            .Legs((_, _) => (78, 22))
            .Arms((_, _) => (-14, 10))
            .Ears((_, _) => (0, -34))
            .ShutEyes()
            .Frown();

    public static AnimationClip Frozen =>
        Loop(0.12f)
            .Lean(t => new(0, 0, 0.7f * Wave(t)))
            .Arms((_, side) => (side * 30, 48))
            .Legs((_, side) => (side * -22, 8))
            .OpenMouth();

    /// <summary>
    /// Four hops go with two swings of the arms and legs, so there are two hops to a swing.
    /// MathF.Max cuts off the negative half of the leg wave, so the legs kick out one after the
    /// other.
    /// </summary>
    public static AnimationClip Dance =>
        Loop(1.7f)
            .Lift(t => 0.11f * Hop(t, 4))
            .Stretch(t => 0.12f * Hop(t, 4) - 0.07f)
            .Lean(t => new(0, 26 * Wave(t), 7 * Wave(t, 2)))
            .Turn(Bone.Head, t => new(-4, 0, -13 * Wave(t, 2, 0.08f)))
            .Arms((t, side) => (22, 38 + 42 * side * Wave(t, 2)))
            .Reaching()
            .Legs((t, side) => (0, 26 * MathF.Max(0, side * Wave(t, 2))))
            .Ears((t, side) => (0, -16 * side * Wave(t, 2, 0.15f)))
            .Wag(4, 30)
            .ShutEyes()
            .OpenMouth();

    /// <summary>
    /// The 1/3 passed to Twirl is the share of one hop out of three, so hops and twirl should be
    /// changed together.
    /// </summary>
    public static AnimationClip Victory =>
        Cheering(Loop(1.9f), hops: 3, height: 0.42f).Lean(t => new(0, Twirl(t, 1 / 3f), 0));

    /// <summary>
    /// Only the right leg has a moving term, which taps the foot twice in each 2.8 s loop while the
    /// left one stays still. Eyes are scaled to 62% of their height, which leaves them half closed.
    /// </summary>
    public static AnimationClip Sulk =>
        Loop(2.8f)
            .Stretch(t => 0.025f * Wave(t) - 0.05f)
            .Turn(Bone.Body, t => new(9, 7 * Wave(t), 0))
            .Turn(Bone.Head, t => new(9, 13 * Wave(t, 2), 0))
            .Scale(nameof(Bone.Eyes), _ => new Vector3(1, 0.62f, 1))
            .Arms((_, _) => (14, -16))
            .Legs((t, side) => (side > 0 ? 20 * Hop(t, 2) : 0, -3))
            .Ears((_, _) => (-12, -42))
            .Turn(Bone.Tail, _ => new(-35, 0, 0))
            .Frown();

    /// <summary>A character that is still locked: a dozing shadow of itself.</summary>
    public static AnimationClip Locked =>
        Loop(3.6f)
            .Stretch(t => 0.025f * Wave(t))
            .Turn(Bone.Head, t => new(7 + 3 * Wave(t), 0, 6))
            .Ears((_, _) => (0, -10))
            .Wash("#2B3578", _ => 0.86f);

    public static AnimationClip Chosen => Cheering(new AnimationClip(0.95f), hops: 2, height: 0.24f);

    /// <summary>
    /// The factor 1 - t brings the glow down to 0 by the end, so no tint is left when the clip
    /// gives way to the next state.
    /// </summary>
    public static AnimationClip Upgraded =>
        Cheering(new AnimationClip(0.9f), hops: 1, height: 0.5f)
            .Lean(t => new(0, Twirl(t, 0.85f), 0))
            .Wash("#FFF2A8", t => 0.7f * Hop(t) * (1 - t));

    /// <summary>
    /// Only the right arm waves, and Reaching is limited to ArmR to match.
    /// </summary>
    public static AnimationClip Greeting =>
        Loop(0.55f)
            .Turn(Bone.Body, _ => new(0, 0, 4))
            .Turn(Bone.Head, t => new(-3, 0, 7 + 2 * Wave(t)))
            .Arms((t, side) => side > 0 ? (18, 66 + 16 * Wave(t)) : (0, 4))
            .Reaching(Bone.ArmR)
            .Wag(1, 20);

    /// <summary>
    /// The curves here ignore t, so this is a still pose.
    /// </summary>
    public static AnimationClip Hooray =>
        new AnimationClip()
            .Lean(_ => new(0, 0, -6))
            .Turn(Bone.Head, _ => new(-5, 0, -4))
            .Arms((_, side) => (18, side > 0 ? 45 : 74))
            .Reaching()
            .Legs((_, side) => side > 0 ? (-25, 6) : (42, 16))
            .Turn(Bone.Tail, _ => new(0, -45, 0))
            .OpenMouth();

    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>
    /// One loop is two steps: Lift and Stretch hop twice while the legs swing once. The head
    /// pitches back by 0.7 of the lean to keep looking ahead, so a lean of 13 is countered by 9.1.
    /// OnStep is called by name at 0.02 and 0.52, half a loop apart, with 0 and 1 telling the two
    /// steps apart; at 0.46 s a loop that is a step every 0.23 s.
    /// </summary>
    private static AnimationClip Stride(float seconds, float lean) =>
        Loop(seconds)
            .Lift(t => 0.11f * Hop(t, 2))
            .Stretch(t => 0.09f * Hop(t, 2) - 0.05f)
            .Lean(t => new(lean, 0, 3.5f * Wave(t)))
            .Turn(Bone.Body, t => new(0, 11 * Wave(t), 0))
            .Turn(Bone.Head, t => new(3 * Wave(t, 2, 0.1f) - lean * 0.7f, -8 * Wave(t), -3 * Wave(t)))
            .Legs((t, side) => (62 * side * Wave(t), 0))
            .Ears((t, _) => (17 + 11 * Wave(t, 2, 0.2f), -5 * Wave(t, 2, 0.3f)))
            .Wag(1, 24)
            .Billow(28, 2)
            .Call(0.02f, nameof(CharacterAnimation.OnStep), 0)
            .Call(0.52f, nameof(CharacterAnimation.OnStep), 1);

    /// <summary>
    /// The caller's clip decides the length and whether it loops; hops sets the rhythm of the lift,
    /// arms, legs and tail together. The square root makes the body spring out of its squash early:
    /// at a quarter of the hop's height the stretch is already 0.22 * 0.5 - 0.15 = -0.04, up from
    /// -0.15 on the ground.
    /// </summary>
    private static AnimationClip Cheering(AnimationClip clip, int hops, float height) =>
        clip.Lift(t => height * Hop(t, hops))
            .Stretch(t => 0.22f * MathF.Sqrt(Hop(t, hops)) - 0.15f)
            .Turn(Bone.Head, t => new(-10 * Hop(t, hops), 0, 0))
            .Arms((t, _) => (16, 30 + 48 * Hop(t, hops)))
            .Reaching()
            .Legs((t, _) => (-14 * Hop(t, hops), 20 * Hop(t, hops)))
            .Ears((t, _) => (0, -14 * Wave(t, hops)))
            .Wag(hops * 2, 28)
            .ShutEyes()
            .OpenMouth();
}
