/*
 * Supplies the clips for the layers above the body motion, so each touches only a few joints, the
 * tint, the fade or the height. Effects that last as long as a flag are loops, many of them
 * holding one constant value. Landing, Throw and Dash play once and return to zero at the end, so
 * their layer can go to rest without a jump.
 */
using static Zephlings.Content.Posing;
using static Zephlings.Content.RunnerClips;

namespace Zephlings.Content;

/// <summary>Small motions and colourings that add to whatever the body is doing.</summary>
internal static class RunnerOverlays
{
    /// <summary>Blinking, and the propeller of whoever has one.</summary>
    public static AnimationClip Alive =>
        Loop(3.4f)
            .Scale(nameof(Bone.Eyes), t => new Vector3(1, t > 0.95f ? 1 - 0.92f * Hop(t, 20) : 1, 1))
            .Turn(Bone.Rotor, t => new(0, t * 360 * 6, 0));

    public static AnimationClip Landing =>
        new AnimationClip(0.3f).Stretch(AnimationClip.Keys((0, -0.1f), (0.2f, -0.28f), (0.65f, 0.06f), (1, 0)));

    /// <summary>
    /// The wind-up peaks at 0.2 and the release at 0.5 of 0.42 s, about 0.08 s and 0.21 s in. Body
    /// and arm share these key times, so they have to move together.
    /// </summary>
    public static AnimationClip Throw =>
        new AnimationClip(0.42f)
            .Turn(nameof(Bone.ArmR), (0, default), (0.2f, new(70, 0, 70)), (0.5f, new(-110, 0, 10)), (1, default))
            .Turn(nameof(Bone.Body), (0, default), (0.2f, new(-8, 32, 0)), (0.5f, new(14, -30, 0)), (1, default));

    public static AnimationClip Dash
    {
        get
        {
            // One curve drives every joint, so the pose builds and fades as a whole: full after
            // about 0.17 s, still at 0.85 after 0.98 s, and gone at 1.4 s.
            var effort = AnimationClip.Keys((0, 0), (0.12f, 1), (0.7f, 0.85f), (1, 0));
            return new AnimationClip(1.4f)
                .Lean(t => new(20 * effort(t), 0, 0))
                .Turn(Bone.Head, t => new(-14 * effort(t), 0, 0))
                .Arms((t, _) => (-45 * effort(t), 10 * effort(t)))
                .Ears((t, _) => (28 * effort(t), 0));
        }
    }

    public static AnimationClip WetEars => Loop(1).Ears((_, _) => (0, -16));

    public static AnimationClip Frosty => Loop(1).Wash("#7FDCFF", _ => 0.9f);

    public static AnimationClip Scorched => Loop(0.3f).Wash("#FF5A1F", t => 0.5f + 0.15f * Wave(t));

    public static AnimationClip Muddy => Loop(1).Wash("#7A4A28", _ => 0.68f);

    public static AnimationClip Wobbly => Loop(0.4f).Wash("#FF5FD2", _ => 0.62f).Stretch(t => 0.14f * Wave(t));

    public static AnimationClip Soaked => Loop(1).Wash("#35A7FF", _ => 0.3f);

    public static AnimationClip Furious => Loop(0.4f).Wash("#FF2038", t => 0.3f + 0.15f * Wave(t)).Frown();

    /// <summary>
    /// The lift stays between 0.10 and 0.22, so a ghost hovers instead of touching down.
    /// </summary>
    public static AnimationClip Ghostly =>
        Loop(1.2f).Wash("#E6F8FF", _ => 0.9f).Fade(t => 0.6f + 0.07f * Wave(t)).Lift(t => 0.16f + 0.06f * Wave(t));

    public static AnimationClip Flicker =>
        Loop(0.32f).Wash("#FFFFFF", t => 0.4f * Hop(t)).Fade(t => 1 - 0.65f * Hop(t));
}
