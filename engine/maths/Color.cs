/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and hue, saturation
 * and value. Arithmetic works on all four channels, alpha included, and does not clamp, so
 * intermediate results may leave 0 to 1. Lerp, Darker and Lighter clamp only the blend amount,
 * while ToHex clamps each channel as it writes it.
 */
using System.Globalization;

namespace Zephlings.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        // AllowHexSpecifier admits digits alone, so signs, spaces and a second hash fail, and the
        // colour stays at its default, clear black.
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return false;

        // Moves six digits up to make room for an opaque alpha, so FF8000 becomes FF8000FF and
        // both lengths unpack alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>All three run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        // The offsets shift one trapezoid curve round the hue circle for each channel. At hue 0,
        // red gets sector 5, where the minimum is -1 and clamps to 0, leaving the full value;
        // green and blue get 3 and 1, where it is 1, leaving value * (1 - saturation).
        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and returning here also avoids dividing by a zero range.
        if (range <= 0)
            return (0, 0, max);

        float sector =
            max == R ? (G - B) / range
            : max == G ? 2 + (B - R) / range
            : 4 + (R - G) / range;
        // The red case can give a negative sector, which Repeat wraps: magenta gives -1, hence a
        // hue of 5/6.
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// The difference may hold negative channels, so the operators must not clamp.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards black at this colour's own alpha, so the transparency is kept.
    /// </summary>
    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB".</summary>
    public readonly string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
