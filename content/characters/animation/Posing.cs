namespace Zephlings.Content;

/// <summary>The words that runner clips are written in. Angles are degrees, and t runs from 0 to 1 over the clip.</summary>
internal static class Posing
{
    public static float Wave(float t, float times = 1, float delay = 0) => float.SinPi(2 * (t * times - delay));

    /// <summary>From 0 up to 1 and back, so many times.</summary>
    public static float Hop(float t, float times = 1) => MathF.Abs(float.SinPi(t * times));

    /// <summary>One turn, finished by <paramref name="end"/>. It then reads 0, so that fading out does not unwind it.</summary>
    public static float Twirl(float t, float end) => t < end ? 360 * Maths.SmoothStep(0, 1, t / end) : 0;

    extension(AnimationClip clip)
    {
        /// <summary>X tips the top forward, Y turns it to the right, Z leans it to the left.</summary>
        public AnimationClip Turn(Bone bone, Func<float, Vector3> angles) => clip.Turn(bone.ToString(), angles);

        public AnimationClip Lean(Func<float, Vector3> angles) => clip.Turn(Skeleton.Whole, angles);

        public AnimationClip Lift(Func<float, float> metres) =>
            clip.Move(Skeleton.Whole, t => new Vector3(0, metres(t), 0));

        /// <summary>Taller and thinner above 0, squashed below.</summary>
        public AnimationClip Stretch(Func<float, float> amount) =>
            clip.Scale(Skeleton.Whole, t => Vector3.One + amount(t) * new Vector3(-0.6f, 1, -0.6f));

        /// <summary>Given t and the side (-1 left, 1 right): how far the arm swings forward, and how far out and up.</summary>
        public AnimationClip Arms(Func<float, int, (float Forward, float Out)> pose) =>
            clip.Both(Bone.ArmL, Bone.ArmR, pose);

        /// <summary>Raised arms would vanish behind so big a head, so they are held wider and stretched.</summary>
        public AnimationClip Reaching(params Bone[] arms)
        {
            foreach (var arm in arms.Length > 0 ? arms : [Bone.ArmL, Bone.ArmR])
                clip.Scale(arm.ToString(), _ => 1.28f)
                    .Move(arm.ToString(), _ => new Vector3(arm == Bone.ArmL ? -0.04f : 0.04f, -0.04f, 0.03f));
            return clip;
        }

        public AnimationClip Legs(Func<float, int, (float Forward, float Out)> pose) =>
            clip.Both(Bone.LegL, Bone.LegR, pose);

        /// <summary>For upright ears: how far they are swept back, and how far they perk inwards.</summary>
        public AnimationClip Ears(Func<float, int, (float Back, float Perk)> pose) =>
            clip.Both(Bone.EarL, Bone.EarR, pose);

        public AnimationClip Wag(float times, float degrees) =>
            clip.Turn(Bone.Tail, t => new(0, degrees * Wave(t, times), 0));

        public AnimationClip Billow(float degrees, float times) =>
            clip.Turn(Bone.Cape, t => new(degrees + 8 * Wave(t, times), 0, 0));

        public AnimationClip ShutEyes() => clip.Swap(Bone.Eyes, Bone.ShutEyes);

        public AnimationClip OpenMouth() => clip.Swap(Bone.Smile, Bone.OpenMouth);

        public AnimationClip Frown() => clip.Swap(Bone.Smile, Bone.Frown);

        /// <summary>Washes the whole figure towards a colour.</summary>
        public AnimationClip Wash(string hex, Func<float, float> strength)
        {
            var color = Color.Hex(hex);
            return clip.Drive<RigRenderer>(Skeleton.Whole, "red", (r, value) => r.Wash.R = value, _ => color.R, rest: 1)
                .Drive<RigRenderer>(Skeleton.Whole, "green", (r, value) => r.Wash.G = value, _ => color.G, rest: 1)
                .Drive<RigRenderer>(Skeleton.Whole, "blue", (r, value) => r.Wash.B = value, _ => color.B, rest: 1)
                .Drive<RigRenderer>(Skeleton.Whole, "wash", (r, value) => r.Wash.A = value, strength);
        }

        public AnimationClip Fade(Func<float, float> opacity) =>
            clip.Drive<RigRenderer>(Skeleton.Whole, "opacity", (r, value) => r.Tint.A = value, opacity, rest: 1);

        private AnimationClip Swap(Bone usual, Bone shown) =>
            clip.Show(usual.ToString(), _ => false).Show(shown.ToString(), _ => true);

        private AnimationClip Both(Bone left, Bone right, Func<float, int, (float, float)> pose)
        {
            return clip.Turn(left, t => Angles(t, -1)).Turn(right, t => Angles(t, 1));

            Vector3 Angles(float t, int side)
            {
                var (swing, spread) = pose(t, side);
                return new Vector3(-swing, 0, spread * side);
            }
        }
    }
}
