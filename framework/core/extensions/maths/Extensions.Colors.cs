namespace fennorak.core;

public static partial class Extensions
{
    public static Color WithRed(this Color c, float r) => new(r, c.G, c.B, c.A);

    public static Color WithGreen(this Color c, float g) => new(c.R, g, c.B, c.A);

    public static Color WithBlue(this Color c, float b) => new(c.R, c.G, b, c.A);

    public static Color WithAlpha(this Color c, float a) => new(c.R, c.G, c.B, a);

    public static Color CopySetR(this Color c, float r) => c.WithRed(r);

    public static Color CopySetG(this Color c, float g) => c.WithGreen(g);

    public static Color CopySetB(this Color c, float b) => c.WithBlue(b);

    public static Color CopySetA(this Color c, float a) => c.WithAlpha(a);

    public static string HexaRGBA(this Color c) => $"#{c.HexaR()}{c.HexaG()}{c.HexaB()}{c.HexaA()}";

    public static string HexaR(this Color c) => $"{ChannelByte(c.R):X2}";

    public static string HexaG(this Color c) => $"{ChannelByte(c.G):X2}";

    public static string HexaB(this Color c) => $"{ChannelByte(c.B):X2}";

    public static string HexaA(this Color c) => $"{ChannelByte(c.A):X2}";

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public static int ARGB(this Color c) =>
        ChannelByte(c.B) | ChannelByte(c.G) << 8 | ChannelByte(c.R) << 16 | ChannelByte(c.A) << 24;

#pragma warning disable IDE0060 // Called on a colour, though the number alone decides.
    /// <summary>The colour read from 0xRRGGBBAA: the order of <see cref="HexaRGBA"/>, not of <see cref="ARGB"/>.</summary>
    public static Color SetHexa(this Color c, int hexa) =>
        new((byte)(hexa >> 24) / 255f, (byte)(hexa >> 16) / 255f, (byte)(hexa >> 8) / 255f, (byte)hexa / 255f);
#pragma warning restore IDE0060

    /// <summary>Hue (as a fraction of a turn), saturation and value.</summary>
    public static (float h, float s, float v) ToHSV(this Color rgb)
    {
        var max = MathF.Max(rgb.R, MathF.Max(rgb.G, rgb.B));
        var delta = max - MathF.Min(rgb.R, MathF.Min(rgb.G, rgb.B));
        // Black and greys have no hue; a tie with red takes red's sector.
        if (!(max > 0) || delta < 0.00001f)
            return (0, 0, max);

        var sector =
            rgb.R == max ? (rgb.G - rgb.B) / delta
            : rgb.G == max ? 2 + (rgb.B - rgb.R) / delta
            : 4 + (rgb.R - rgb.G) / delta;
        return ((sector / 6).CircularModulo(1), delta / max, max);
    }

    /// <summary>Rewrites the variable's red, green and blue; its alpha stays.</summary>
    public static void FromHSV(this ref Color rgb, float h, float s, float v) =>
        rgb = Color.FromHsv(h.CircularModulo(1), s, v).WithAlpha(rgb.A);

    /// <summary>Replaces the gradient's keys with evenly spaced colours.</summary>
    public static Gradient FromColors(this Gradient gradient, params Color[] colors) =>
        gradient.SetKeys([.. colors.Zip(0f.IterateTo(1f, colors.Length))]);

    public static Gradient SetKeys(this Gradient gradient, params (Color color, float time)[] keys)
    {
        gradient.Keys = [.. keys.Select(key => new GradientKey(key.time, key.color))];
        return gradient;
    }

    // Truncated and not clamped: a channel outside 0..1 spills over.
    private static int ChannelByte(float channel) => (int)(channel * 255);
}
