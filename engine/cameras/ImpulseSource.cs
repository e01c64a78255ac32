/*
 * Shakes from all sources go into one static list, each stamped with the clock time at which it
 * was made. CameraDirector asks ShakeAt for their sum at its blended position and adds it only to
 * the final pose, so the shake never feeds back into the blend.
 */
namespace Zephlings.Engine;

/// <summary>Shakes the cameras near it.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>Metres of shake for a velocity of 1.</summary>
    public float Amplitude = 0.3f;
    public float Duration = 0.35f;

    /// <summary>Swings a second.</summary>
    public float Frequency = 11;

    /// <summary>The shake fades to nothing at this distance.</summary>
    public float Range = float.PositiveInfinity;

    private static readonly List<Impulse> impulses = [];

    static ImpulseSource() => Statics.OnReset(impulses.Clear);

    public void Generate(float force = 1) => Generate(Vector3.Down * force);

    public void Generate(Vector3 velocity) => GenerateAt(Owner.Position, velocity);

    public void GenerateAt(Vector3 point, Vector3 velocity)
    {
        // Spent impulses leave the list only here; until then the clamped fade in ShakeAt makes
        // them add nothing.
        impulses.RemoveAll(static impulse => impulse.Age >= impulse.Duration);
        impulses.Add(new(point, velocity * Amplitude, Clock.Time, Duration, Frequency, Range));
    }

    internal static Vector3 ShakeAt(Vector3 listener)
    {
        var shake = Vector3.Zero;
        foreach (var impulse in impulses)
        {
            float strength =
                Maths.Clamp01(1 - impulse.Age / impulse.Duration)
                * Maths.Clamp01(1 - Vector3.Distance(listener, impulse.Point) / impulse.Range);
            // The sine is 0 at age 0, so a shake starts without a jump; at the default 11 swings a
            // second it first peaks near 1/44 s.
            shake += impulse.Push * strength * MathF.Sin(impulse.Age * impulse.Frequency * MathF.Tau);
        }
        return shake;
    }

    private readonly record struct Impulse(
        Vector3 Point,
        Vector3 Push,
        float Start,
        float Duration,
        float Frequency,
        float Range
    )
    {
        public float Age => Clock.Time - Start;
    }
}
