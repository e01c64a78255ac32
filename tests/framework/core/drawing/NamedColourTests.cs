/*
 * Reads the colour table by reflection and holds it against the platform's named colours, then
 * checks the list used for random picks and the conversion to HSV. Plain names are checked first
 * against outside values; names with an underscore are then compared with the plain field they
 * point to.
 */
using System.Reflection;
using Known = System.Drawing.Color;

namespace Zephlings.Tests;

public class NamedColourTests
{
    /// <summary>
    /// The type filter leaves out the string fields ending in _hexa, which are looked up by name
    /// later.
    /// </summary>
    private static readonly FieldInfo[] colourFields = typeof(HtmlColors)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(Color))
        .ToArray();

    [Fact]
    public void Every_named_colour_has_the_value_of_its_name_and_so_has_its_family_alias()
    {
        var plain = colourFields.Where(field => !field.Name.Contains('_')).ToList();
        Assert.Equal((141, 130), (plain.Count, colourFields.Length - plain.Count));

        foreach (var field in plain)
        {
            // This one name is held to a fixed value instead of the platform's. For a name the
            // platform doesn't know, FromName gives zero components, which would read as #000000.
            var expected = field.Name == "darkseagreen" ? "#8FBC8B" : Hex(Known.FromName(field.Name));
            // The name goes into both tuples so that a failure tells which colour is wrong.
            Assert.Equal((field.Name, expected), (field.Name, ((Color)field.GetValue(null)!).ToHex()));
            var hexa = typeof(HtmlColors).GetField(field.Name + "_hexa")!;
            Assert.Equal((field.Name, expected), (field.Name, (string)hexa.GetValue(null)!));
        }

        foreach (var alias in colourFields.Except(plain))
        {
            // An alias is its family, an underscore and the member, so the text after the first
            // underscore names the field. The exception has two underscores, and the cut would
            // leave "blue_slateblue".
            var member =
                alias.Name == "blue_blue_slateblue" ? "slateblue" : alias.Name[(alias.Name.IndexOf('_') + 1)..];
            Assert.Equal(
                (alias.Name, typeof(HtmlColors).GetField(member)!.GetValue(null)),
                (alias.Name, alias.GetValue(null))
            );
        }
    }

    [Fact]
    public void The_random_colours_leave_out_the_pale_families_in_a_fixed_order()
    {
        var all = HtmlColors.AllColors;
        // Each read builds a new list, so changing one doesn't alter the next.
        Assert.NotSame(all, HtmlColors.AllColors);
        Assert.Equal(
            [HtmlColors.indianred, HtmlColors.indigo, HtmlColors.aqua, HtmlColors.greenyellow, HtmlColors.cornsilk],
            new[] { 0, 35, 36, 63, 86 }.Select(index => all[index])
        );
        Assert.Equal(HtmlColors.maroon, all[^1]);
        Assert.DoesNotContain(HtmlColors.gold, all);
        Assert.DoesNotContain(HtmlColors.white, all);
        Assert.DoesNotContain(HtmlColors.gray, all);
    }

    [Fact]
    public void Hue_is_a_fraction_of_a_turn_from_red_and_greys_have_none()
    {
        (Color colour, (float, float, float) hsv)[] cases =
        [
            (new(1, 0, 0), (0, 1, 1)),
            (new(0, 1, 0), (1 / 3f, 1, 1)),
            (new(0, 0, 1), (2 / 3f, 1, 1)),
            (new(1, 0, 1), (5 / 6f, 1, 1)),
            (new(1, 1, 0), (1 / 6f, 1, 1)),
            (new(0.5f, 0.5f, 0.5f), (0, 0, 0.5f)),
            (new(0, 0, 0), (0, 0, 0)),
        ];
        // The pattern only unpacks the result within the expression. Black and grey must give
        // zeros and not the NaN of a division by no spread.
        foreach (var (colour, (h, s, v)) in cases)
            Near.Equal(new Vector3(h, s, v), colour.ToHSV() is var (a, b, c) ? new(a, b, c) : default, 1e-6f);
    }

    private static string Hex(Known known) => $"#{known.R:X2}{known.G:X2}{known.B:X2}";
}
