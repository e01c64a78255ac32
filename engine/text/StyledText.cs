using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zephlings.Engine;

/// <summary>How one character is shown; a colour of none is the text's own.</summary>
internal readonly record struct CharStyle(Color? Color, float Scale, Sprite? Sprite);

/// <summary>
/// A text with its tags read: color, uppercase, size (in per cent), sprite and br; lt prints a '&lt;', which keeps
/// what follows it from being read as a tag; b and i are accepted and change nothing. Whatever is not a well-formed
/// tag is printed, because players type their own names.
/// </summary>
internal sealed partial class StyledText
{
    private const char SpriteStandIn = '\uFFFC';

    private readonly StringBuilder characters = new();
    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> scales = new();
    private int uppercase;

    public StyledText(string source, bool rich, bool allUppercase)
    {
        uppercase = allUppercase ? 1 : 0;
        for (var i = 0; i < source.Length; i++)
        {
            if (rich && source[i] == '<' && Tag().Match(source, i) is { Success: true } tag && Apply(tag))
                i += tag.Length - 1;
            else if (source[i] != '\r')
                Append(uppercase > 0 ? char.ToUpperInvariant(source[i]) : source[i]);
        }
        Text = characters.ToString();
    }

    public string Text { get; }

    /// <summary>One for each character of <see cref="Text"/>.</summary>
    public List<CharStyle> Styles { get; } = [];

    [GeneratedRegex("""\G<(?<tag>/?[a-z]+(?: name)?)(?:="?(?<value>[^<>"]+)"?)?>""")]
    private static partial Regex Tag();

    [GeneratedRegex("^#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    private static partial Regex HexColor();

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private bool Apply(Match tag)
    {
        var value = tag.Groups["value"].Value;
        switch (tag.Groups["tag"].Value)
        {
            case "color" when HexColor().IsMatch(value):
                colors.Push(Color.Hex(value));
                return true;
            case "/color":
                return colors.TryPop(out _);
            case "size" when value.EndsWith('%') && Number(value[..^1]) is > 0 and <= 400 and var percent:
                scales.Push(percent / 100f);
                return true;
            case "/size":
                return scales.TryPop(out _);
            case "uppercase":
                uppercase++;
                return true;
            case "/uppercase" when uppercase > 0:
                uppercase--;
                return true;
            case "sprite" when Number(value) is { } number && TextSprites.Find(number) is { } numbered:
                Append(SpriteStandIn, numbered);
                return true;
            case "sprite name" when TextSprites.Find(value) is { } named:
                Append(SpriteStandIn, named);
                return true;
            case "br":
                Append('\n');
                return true;
            case "lt":
                Append('<');
                return true;
            case var other:
                return other is "b" or "/b" or "i" or "/i";
        }
    }

    private void Append(char character, Sprite? sprite = null)
    {
        characters.Append(character);
        Styles.Add(
            new CharStyle(
                colors.TryPeek(out var color) ? color : null,
                scales.TryPeek(out var scale) ? scale : 1,
                sprite
            )
        );
    }
}
