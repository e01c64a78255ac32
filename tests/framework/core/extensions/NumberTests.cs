/*
 * Pins the arithmetic of the number, curve, colour and rectangle helpers, mostly at ties, zero
 * divisors and values outside the range.
 */
namespace Zephlings.Tests;

public class NumberTests
{
    [Fact]
    public void Numbers_snap_to_even_and_wrap_into_their_range()
    {
        // Ties go to the even multiple: 5 / 2 = 2.5 becomes 2 steps, so 4, while 7 / 2 = 3.5
        // becomes 4 steps, so 8. A step of zero gives 0.
        Assert.Equal((2f, 4f, 4, 8, 0f), (2.5f.Snap(1f), 3.5f.Snap(1f), 5.Snap(2), 7.Snap(2), 3f.Snap(0f)));
        // The result takes the sign of the divisor, and a divisor of zero returns the number
        // unchanged.
        Assert.Equal(
            (4, -2, 3, 0.5f),
            ((-1).CircularModulo(5), 3.CircularModulo(-5), 3.CircularModulo(0), (-1.5f).CircularModulo(1))
        );
        // Angles are first brought within half a turn: 350 is -10 and fits, while 190 is -170 and
        // is held at -30.
        Assert.Equal(
            (-10f, -30f, 180f),
            (350f.ClampAngle(-30, 30), 190f.ClampAngle(-30, 30), 540f.ClampAngle(-180, 180))
        );
        Assert.Equal(350, (-10f).RangeModulo(360, 0));
        // Only the part along the given axis is limited, so y keeps its 4.
        Assert.Equal(new Vector3(1, 4, 0), new Vector3(3, 4, 0).Clamp(Vector3.Right, 0, 1));
    }

    [Fact]
    public void Curves_are_blended_held_at_their_ends_and_stretched()
    {
        var function = new[] { (0f, 0f), (1f, 10f), (3f, 30f) }.ToCurveFunc();
        Assert.Equal([0, 5, 10, 20, 30], new[] { -1, 0.5f, 1, 2, 4 }.Select(function));
        var keyed = KeyedCurve.Linear(0, 0, 2, 8);
        // The input is scaled from 0..6 to the curve's own 0..2, so 3 is read at 1 and gives 4. An
        // input range of zero reads the start.
        Assert.Equal((4f, 0f), (keyed.RemapEvaluate(3, 6), keyed.RemapEvaluate(3, 0)));
    }

    [Fact]
    public void Colours_are_packed_by_truncating_and_survive_a_trip_through_hsv()
    {
        var orange = new Color(1, 0.5f, 0, 1);
        // Half of 255 is 127.5, cut to 7F. The second number is 0xFFFF7F00 as a signed integer,
        // with alpha in the top byte.
        Assert.Equal(("#FF7F00FF", -33024), (orange.HexaRGBA(), orange.ARGB()));
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), orange.SetHexa(unchecked((int)0xFF8000FF)));

        Assert.Equal(103, HtmlColors.AllColors.Count);
        foreach (var color in HtmlColors.AllColors)
        {
            var (h, s, v) = color.ToHSV();
            var back = new Color(0, 0, 0, 0.25f);
            // A hue one whole turn lower is the same colour, and the alpha already in the target
            // is kept.
            back.FromHSV(h - 1, s, v);
            Assert.Equal((color.ToHex(), 0.25f), (back.WithAlpha(1).ToHex(), back.A));
        }
    }

    [Fact]
    public void A_rectangle_is_cut_by_lengths_and_fractions()
    {
        float[] lengths = [0.5f, 20];
        Assert.Equal(
            [new(0, 0, 10, 44), new(0, 48, 10, 18), new(0, 70, 10, 26)],
            new Rect(0, 0, 10, 100).SplitMultipleHeights(4, lengths)
        );
        // The caller's array is changed: the fraction 0.5 is replaced by a length of 46, while 20
        // was a length already. Two entries cut three pieces, the last taking what remains.
        Assert.Equal([46, 20], lengths);
    }
}
