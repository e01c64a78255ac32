namespace Zephlings.Engine;

/// <summary>
/// A generator whose whole state is one copyable value (SplitMix64). Neighbouring seeds give unrelated
/// sequences from the very first draw, which level layouts and daily offers rely on.
/// </summary>
public struct RandomState(int seed)
{
    private ulong state = Mix((ulong)seed);

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            float ring = MathF.Sqrt(1 - height * height);
            return new(cos * ring, height, sin * ring);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The maximum is excluded, unless it equals the minimum.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        return (int)(min + Math.Sign(span) * (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _));
    }

    private ulong Next() => Mix(state += 0x9E3779B97F4A7C15);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
