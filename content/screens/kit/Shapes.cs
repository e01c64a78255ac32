/*
 * Builds sprites from SVG markup written in code, with colours worked out from the one colour
 * passed in. A public member picks a name, a size, a border and a function that writes the body;
 * Sliced wraps these and hands them to Drawn, which keeps one sprite per name through Assets.Once.
 * The name is therefore the cache key, and must hold whatever argument changes the picture.
 * Gradient and Glow both define the id "fill", so a body uses one of them, while Fade has its own
 * id, "fade".
 */
namespace Zephlings.Content;

/// <summary>The surfaces that the interface is built from, in any colour. Those with corners are nine-sliced.</summary>
public static class Shapes
{
    /// <summary>
    /// SVG centres a stroke on its path, so half of these 5 units falls outside. Rectangles that
    /// carry it start at 2.5 and are 5 shorter than the image, which puts the outline's outer edge
    /// exactly on the border: in Button, 2.5 + 91 + 2.5 = 96.
    /// </summary>
    private static readonly string Ink = $"stroke=\"{Palette.Outline.ToHex()}\" stroke-width=\"5\"";

    /// <summary>A white block with round corners and no outline, to be tinted.</summary>
    public static Sprite Rounded(float radius = 24) =>
        Sliced(
            $"Rounded {radius}",
            radius * 2 + 8,
            radius + 2,
            () => $"""<rect width="{radius * 2 + 8}" height="{radius * 2 + 8}" rx="{radius}" fill="#fff"/>"""
        );

    /// <summary>A flat, outlined block.</summary>
    public static Sprite Plate(Color color, float radius = 24) =>
        Sliced(
            $"Plate {color.ToHex()} {radius}",
            radius * 2 + 12,
            radius + 4,
            () =>
                $"""<rect x="2.5" y="2.5" width="{radius * 2 + 7}" height="{radius * 2 + 7}" rx="{radius - 2}" fill="{color.ToHex()}" {Ink}/>"""
        );

    /// <summary>A large surface with a lit rim.</summary>
    public static Sprite Panel(Color color) =>
        Sliced(
            $"Panel {color.ToHex()}",
            128,
            40,
            () =>
                $"""
                    {Gradient(Brighter(color, 0.1f), color)}
                    <rect x="2.5" y="2.5" width="123" height="123" rx="28" fill="{Deeper(color, 0.25f).ToHex()}" {Ink}/>
                    <rect x="5" y="5" width="118" height="110" rx="25" fill="{Brighter(color, 0.4f).ToHex()}"/>
                    <rect x="9" y="10" width="110" height="102" rx="22" fill="url(#fill)"/>
                    """
        );

    /// <summary>A glossy block that stands on a darker lip.</summary>
    public static Sprite Button(Color color) =>
        Sliced(
            $"Button {color.ToHex()}",
            96,
            new Insets(36, 30, 36, 38),
            () =>
                $"""
                    {Gradient(color.Lighter(0.22f), color)}
                    <rect x="2.5" y="2.5" width="91" height="91" rx="24" fill="{Deeper(color, 0.27f).ToHex()}" {Ink}/>
                    <rect x="5" y="5" width="86" height="76" rx="21" fill="{color.Lighter(0.55f).ToHex()}"/>
                    <rect x="5" y="9" width="86" height="72" rx="21" fill="url(#fill)"/>
                    <ellipse cx="21" cy="19" rx="8" ry="4.5" transform="rotate(-32 21 19)" fill="#fff" opacity=".7"/>
                    """
        );

    /// <summary>A framed tile that is lit in the middle, for something to be shown on.</summary>
    public static Sprite Card(Color color) =>
        Sliced(
            $"Card {color.ToHex()}",
            160,
            34,
            () =>
                $"""
                    {Glow(color.Lighter(0.5f), color)}
                    <rect x="2.5" y="2.5" width="155" height="155" rx="24" fill="{Deeper(color, 0.3f).ToHex()}" {Ink}/>
                    <rect x="5" y="5" width="150" height="142" rx="21" fill="{color.Lighter(0.45f).ToHex()}"/>
                    <rect x="11" y="11" width="138" height="130" rx="16" fill="url(#fill)"/>
                    """
        );

    /// <summary>The filled part of a progress bar.</summary>
    public static Sprite Bar(Color color) =>
        Sliced(
            $"Bar {color.ToHex()}",
            32,
            new Insets(12, 12),
            () =>
                $"""
                    {Gradient(color.Lighter(0.15f), Deeper(color, 0.1f))}
                    <rect width="32" height="32" rx="11" fill="url(#fill)"/>
                    <rect x="6" y="4" width="20" height="6" rx="3" fill="#fff" opacity=".4"/>
                    """
        );

    /// <summary>A banner with folded ends, for a title.</summary>
    public static Sprite Ribbon(Color color) =>
        Sliced(
            $"Ribbon {color.ToHex()}",
            new Vector2(240, 120),
            new Insets(100, 0),
            () =>
                $"""
                    {Gradient(color.Lighter(0.2f), color)}
                    <g {Ink} stroke-linejoin="round">
                      <path d="M80 30H4L26 73 4 116H80ZM160 30H236L214 73 236 116H160Z" fill="{Deeper(
                            color,
                            0.25f
                        ).ToHex()}"/>
                      <path d="M50 96 80 116V96ZM190 96 160 116V96Z" fill="{Deeper(color, 0.55f).ToHex()}"/>
                      <rect x="48" y="3" width="144" height="95" rx="14" fill="url(#fill)"/>
                    </g>
                    <rect x="60" y="10" width="120" height="7" rx="3.5" fill="#fff" opacity=".4"/>
                    """
        );

    /// <summary>
    /// The outline reaches 60 + 3.5 = 63.5 from the centre, just inside the 128 square. The lit
    /// ellipse touches the outline's inner edge at the top, at 7.5, but ends at 111.5 where that
    /// edge is at 120.5, which leaves a dark crescent of 9 units as the lip.
    /// </summary>
    public static Sprite Disc(Color color) =>
        Square(
            $"Disc {color.ToHex()}",
            () =>
                $"""
                    {Gradient(color.Lighter(0.3f), color)}
                    <circle cx="64" cy="64" r="60" fill="{Deeper(
                            color,
                            0.27f
                        ).ToHex()}" stroke="{Palette.Outline.ToHex()}" stroke-width="7"/>
                    <ellipse cx="64" cy="59.5" rx="55" ry="52" fill="url(#fill)"/>
                    """
        );

    /// <summary>
    /// The middle stays transparent, and the band runs from 50.5 to 63.5 units out from the centre.
    /// </summary>
    public static Sprite Ring(Color color) =>
        Square(
            $"Ring {color.ToHex()}",
            () => $"""<circle cx="64" cy="64" r="57" fill="none" stroke="{color.ToHex()}" stroke-width="13"/>"""
        );

    /// <summary>A white disc without an outline, to be tinted.</summary>
    public static Sprite Circle => Square("Circle", () => """<circle cx="64" cy="64" r="63.5" fill="#fff"/>""");

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Halo => Square("Halo", () => $"""{Fade}<circle cx="64" cy="64" r="64" fill="url(#fade)"/>""");

    /// <summary>White rays that fade outwards, to be tinted and turned behind a prize.</summary>
    public static Sprite Rays =>
        Square(
            "Rays",
            () =>
                Fade
                + Repeat(
                    12,
                    i => $"""<path d="M64 64 55 0H73Z" transform="rotate({i * 30} 64 64)" fill="url(#fade)"/>"""
                )
        );

    /// <summary>A whole screen of one bright colour, lit in the middle and strewn with paw prints and stars.</summary>
    public static Sprite Backdrop(Color color)
    {
        // The rectangle and the 11 by 7 grid of prints are laid out in 1920 by 1080 units, and
        // cover the image as long as Display.Size agrees. The default border leaves nothing
        // sliced, so the picture scales as a whole.
        var backdrop = Sliced(
            $"Backdrop {color.ToHex()}",
            Display.Size,
            default,
            () =>
                $"""
                    {Glow(color.Lighter(0.3f), Deeper(color, 0.2f))}
                    <rect width="1920" height="1080" fill="url(#fill)"/>
                    {Repeat(11 * 7, Print)}
                    """
        );
        // Drawn hands back the shared sprite, so a repeated call only sets the same value again.
        backdrop.IsOpaque = true;
        return backdrop;
    }

    /// <summary>The one sprite of this name, drawn from SVG.</summary>
    public static Sprite Drawn(string name, Func<string> svg, Insets border = default) =>
        Assets.Once(name, () => Sprite.FromSvg(name, svg, border));

    /// <summary>
    /// User space units tie the fade to the point 64, 64 of the drawing and not to the bounds of
    /// the shape it fills. Each ray thus fades from the common centre, and rotating it about that
    /// point leaves the fade in place. It only suits drawings of 128 by 128.
    /// </summary>
    private static string Fade =>
        """
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="64" cy="64" r="64">
              <stop offset=".1" stop-color="#fff"/>
              <stop offset=".55" stop-color="#fff" stop-opacity=".4"/>
              <stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
            """;

    /// <summary>
    /// Places one print from its index alone, so the pattern is the same each time. Index 12 gives
    /// row 1, column 1: moved to 288, 188, turned by 564 % 70 - 35 = -31 degrees, and a star
    /// because 1 + 0 is odd.
    /// </summary>
    private static string Print(int index)
    {
        // Both paths are drawn around 0, 0, so that the rotation turns a print on the spot before
        // it is moved.
        const string Star = "M0-30 9-11 30-9 14 6 18 27 0 16-18 27-14 6-30-9-9-11Z";
        // The toes are arcs that end one unit beside their start, since SVG leaves out an arc
        // whose two ends coincide.
        const string Paw =
            "M0-2C14-2 28 16 28 28S10 36 0 36-28 40-28 28-14-2 0-2M-34-15a10 13 0 1 0 1 0M-13-39a11 15 0 1 0 1 0"
            + "M13-39a11 15 0 1 0 1 0M34-15a10 13 0 1 0 1 0";
        // Odd rows shift by half a column, 96 units, and halving the row swaps paws and stars
        // after every second row.
        var (row, column) = Math.DivRem(index, 11);
        return $"""
            <path transform="translate({column * 192 + row % 2 * 96} {row * 176 + 12}) rotate({index * 47 % 70 - 35})"
              d="{((column + row / 2) % 2 == 0 ? Paw : Star)}" fill="#fff" opacity=".08"/>
            """;
    }

    /// <summary>A shade that gains colour as it darkens, where plain black would make it muddy.</summary>
    private static Color Deeper(Color color, float amount)
    {
        var (hue, saturation, value) = color.ToHsv();

        // Dark yellow reads as olive, so warm colours lean towards red.
        var lean = hue is > 0.05f and < 0.2f ? -0.12f : 0.05f;
        // An amount of 0.25 multiplies the value by 0.75, or by 0.85 for warm colours, which
        // darken less. Saturation grows by an eighth and needs the clamp, as a vivid colour would
        // pass 1.
        return Color.FromHsv(
            hue + lean * amount,
            Maths.Clamp01(saturation * (1 + amount / 2)),
            value * (1 - amount * (lean < 0 ? 0.6f : 1))
        );
    }

    /// <summary>
    /// Adds to the value instead of scaling it, so a dark panel gains a clear rim: at 0.4, a value
    /// of 0.43 becomes 0.83 and saturation drops by a fifth.
    /// </summary>
    private static Color Brighter(Color color, float amount)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation * (1 - amount / 2), Maths.Clamp01(value + amount));
    }

    /// <summary>
    /// Setting x2 to 0 makes the gradient vertical, as SVG runs it from left to right by default.
    /// It spans the bounds of the shape that it fills.
    /// </summary>
    private static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="fill" x2="0" y2="1">{Stops(top, bottom)}</linearGradient>""";

    /// <summary>
    /// The centre lies a little above the middle, at 42% of the shape's height.
    /// </summary>
    private static string Glow(Color middle, Color edge) =>
        $"""<radialGradient id="fill" cy=".42" r=".7">{Stops(middle, edge)}</radialGradient>""";

    private static string Stops(Color from, Color to) =>
        $"""<stop stop-color="{from.ToHex()}"/><stop offset="1" stop-color="{to.ToHex()}"/>""";

    /// <summary>
    /// Indices start at 0, so twelve rays at 30 degrees each close the circle without overlapping
    /// the first.
    /// </summary>
    private static string Repeat(int count, Func<int, string> part) =>
        string.Concat(Enumerable.Range(0, count).Select(part));

    /// <summary>
    /// The view box sets the units for the body's coordinates, so a new size means redrawing the
    /// body to match.
    /// </summary>
    private static string Svg(Vector2 size, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">{body}</svg>""";

    /// <summary>
    /// Bodies are drawn around 64, 64, and without a border they scale whole, which keeps circles
    /// round when width and height are equal.
    /// </summary>
    private static Sprite Square(string name, Func<string> body) => Sliced(name, 128, default, body);

    /// <summary>
    /// The border has to enclose the corners and still leave a middle to stretch: Rounded at radius
    /// 24 is 56 wide with borders of 26, which leaves 4.
    /// </summary>
    private static Sprite Sliced(string name, float side, Insets border, Func<string> body) =>
        Sliced(name, new Vector2(side), border, body);

    /// <summary>
    /// The body is called inside the function given to Drawn, so the markup is only put together
    /// when the sprite is made.
    /// </summary>
    private static Sprite Sliced(string name, Vector2 size, Insets border, Func<string> body) =>
        Drawn(name, () => Svg(size, body()), border);
}
