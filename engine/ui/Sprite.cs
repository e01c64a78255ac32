using System.Globalization;
using System.Xml;

namespace Zephlings.Engine;

/// <summary>
/// A picture for the interface. It is drawn only when a window first shows it, at the size it has there.
/// </summary>
public sealed class Sprite : Asset
{
    private Lazy<string>? svg;
    private Vector2? size;

    /// <summary>The edges, in the sprite's own units, that keep their size while the middle stretches.</summary>
    public Insets Border { get; private init; }

    /// <summary>A promise that it has no see-through part, so that what it hides need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The model that it is a photograph of, when it is not a drawing.</summary>
    public ModelShot? Shot { get; private init; }

    /// <summary>The natural size in screen units; for a drawing, that of its view box.</summary>
    public Vector2 Size => size ??= ReadViewBox();

    internal bool IsSliced => Border != default;
    internal string? Svg => svg?.Value;

    public static Sprite FromSvg(string name, Func<string> svg, Insets border = default) =>
        new()
        {
            name = name,
            svg = new Lazy<string>(svg),
            Border = border,
        };

    public static Sprite FromModel(string name, Vector2 size, ModelShot shot) =>
        new()
        {
            name = name,
            size = size,
            Shot = shot,
        };

    private Vector2 ReadViewBox()
    {
        if (Svg == null)
            return Vector2.One;
        using var reader = XmlReader.Create(new StringReader(Svg));
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split(' ') is not [_, _, var width, var height])
            throw new InvalidDataException($"The drawing \"{name}\" has no view box.");
        return new Vector2(
            float.Parse(width, CultureInfo.InvariantCulture),
            float.Parse(height, CultureInfo.InvariantCulture)
        );
    }
}
