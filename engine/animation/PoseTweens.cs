/*
 * Starts tweens that move, turn or scale a scene object, in two kinds. Those towards a goal read
 * the pose when called and then write absolute values, so two on the same property overwrite each
 * other. Punches and shakes go through Offset: Fading lays out a row of stops from zero back to
 * zero, and Offset walks along it, using Grow, Shift or Twist to add only what has changed since
 * its last step.
 */
namespace Zephlings.Engine;

/// <summary>Tweens of a scene object's pose. Punches and shakes are offsets that die away, so they can overlap.</summary>
public static class PoseTweens
{
    private static RandomState noise = new(1);

    extension(SceneObject target)
    {
        // Matches by target alone, so other tweens started for this object end too. Completing
        // takes a punch or shake to its last stop, which is zero.
        public void KillTweens(bool complete = false) => Tween.KillAll(target, complete);

        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.To(target, target.Position, to, seconds, value => target.Position = value);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tween.To(target, target.LocalPosition, to, seconds, value => target.LocalPosition = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(target, target.LocalScale, to, seconds, value => target.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>To a local rotation, the short way round.</summary>
        public Tween TweenRotate(Vector3 eulerAngles, float seconds)
        {
            // Whole turns are lost in the quaternion: from no rotation, 360 degrees about one axis
            // does not spin, and 270 goes 90 the other way.
            var (from, to) = (target.LocalRotation, Quaternion.Euler(eulerAngles));
            return Tween.Run(target, seconds, t => target.LocalRotation = Quaternion.Slerp(from, to, t));
        }

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far the swings go back past the start, 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Offset(target, seconds, Punch(punch, vibrato * seconds, elasticity), Grow);

        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Offset(target, seconds, Punch(punch, vibrato * seconds, elasticity), Shift);

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Offset(target, seconds, Punch(punch, vibrato * seconds, elasticity), Twist);

        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">By how many degrees each jolt may stray from simply reversing the last.</param>
        public Tween ShakePosition(float seconds, float strength = 1, int vibrato = 10, float randomness = 90) =>
            Offset(target, seconds, Shake(strength, vibrato * seconds, randomness), Shift);

        public Tween ShakeRotation(float seconds, float strength = 90, int vibrato = 10, float randomness = 90) =>
            Offset(target, seconds, Shake(strength, vibrato * seconds, randomness), Twist);

        public Tween ShakeScale(float seconds, float strength = 1, int vibrato = 10, float randomness = 90) =>
            Offset(target, seconds, Shake(strength, vibrato * seconds, randomness), Grow);
    }

    private static void Grow(SceneObject target, Vector3 from, Vector3 to) => target.LocalScale += to - from;

    private static void Shift(SceneObject target, Vector3 from, Vector3 to) => target.LocalPosition += to - from;

    /// <summary>
    /// Takes the previous offset off again before putting the new one on: R * from *
    /// conjugate(from) * to leaves R * to.
    /// </summary>
    private static void Twist(SceneObject target, Vector3 from, Vector3 to) =>
        target.LocalRotation *= Quaternion.Conjugate(Quaternion.Euler(from)) * Quaternion.Euler(to);

    private static Tween Offset(
        SceneObject target,
        float seconds,
        Vector3[] stops,
        Action<SceneObject, Vector3, Vector3> change
    )
    {
        var applied = Vector3.Zero;
        // Linear over the whole, so that each stretch between stops lasts equally long; the easing
        // happens within each stretch instead.
        return Tween.Run(target, seconds, Apply).WithEase(Ease.Linear);

        void Apply(float t)
        {
            // With 11 stops, t = 0.25 gives 2.5: halfway in time from stop 2 to stop 3.
            float along = Maths.Clamp01(t) * (stops.Length - 1);
            // At t = 1 the index would be the last stop, which has no successor. Capped, it stays
            // in the last stretch with a fraction of 1 and so lands on the final zero.
            int stop = Math.Min((int)along, stops.Length - 2);
            var offset = Vector3.Lerp(stops[stop], stops[stop + 1], Ease.OutQuad.Evaluate(along - stop));
            change(target, applied, offset);
            applied = offset;
        }
    }

    private static Vector3[] Punch(Vector3 punch, float swings, float elasticity) =>
        Fading(swings, i => punch * (i % 2 == 0 ? 1 : -elasticity));

    private static Vector3[] Shake(float strength, float jolts, float randomness)
    {
        float heading = noise.Range(0f, 360f);
        return Fading(
            jolts,
            _ =>
            {
                // Each heading builds on the one before, so Fading has to ask for the jolts once
                // each and in order. From 30 degrees with a randomness of 90, the next lies
                // between 120 and 300. The jolts stay in the XY plane.
                heading += 180 + noise.Range(-randomness, randomness);
                return Quaternion.Euler(0, 0, heading) * Vector3.Right * strength;
            }
        );
    }

    /// <summary>From rest, through ever weaker swings, back to rest.</summary>
    private static Vector3[] Fading(float swings, Func<int, Vector3> swing)
    {
        // One less than the swings, as the return to rest takes a stretch too: 10 swings make 9
        // peaks and 10 stretches. The peaks weaken evenly, so 4 of them have strengths 1, 0.75,
        // 0.5 and 0.25.
        int count = Math.Max(1, (int)swings - 1);
        return
        [
            Vector3.Zero,
            .. Enumerable.Range(0, count).Select(i => swing(i) * (1 - (float)i / count)),
            Vector3.Zero,
        ];
    }
}
