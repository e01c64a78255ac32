/*
 * Gives a colour for a time by scanning the time-ordered keys for the first segment that ends at
 * or after it and blending across that segment.
 */
namespace Zephlings.Engine;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours blended along 0..1.</summary>
public sealed class Gradient
{
    /// <summary>In order of time.</summary>
    public GradientKey[] Keys = [];

    public Gradient() { }

    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors) =>
        Keys = [.. colors.Select((color, i) => new GradientKey(i / MathF.Max(1, colors.Length - 1), color))];

    public Color Evaluate(float time)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time <= to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        // A time past the last key holds its colour, as does a lone key; without keys the result
        // is white.
        return Keys.Length > 0 ? Keys[^1].Color : Color.White;
    }
}
