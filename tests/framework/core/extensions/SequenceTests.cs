/*
 * Pins how the list and range helpers behave at their edges: stepping past an end, empty lists,
 * windows wider than the list, and steps of zero or the wrong sign. Several helpers share names
 * with LINQ but answer differently, and the sequences are lazy, so both what is returned and when
 * it is computed matter.
 */
namespace Zephlings.Tests;

public class SequenceTests
{
    private static readonly List<char> Abc = [.. "ABC"];

    [Theory]
    [InlineData(0, 'B', 'A', 'B', 'C')]
    [InlineData(2, 'C', 'B', 'A', 'B')]
    [InlineData(-1, 'A', 'A', 'A', 'B')]
    public void Stepping_stops_at_the_ends_unless_it_is_circular(
        int index,
        char next,
        char previous,
        char after,
        char before
    ) =>
        Assert.Equal(
            (next, previous, after, before),
            (Abc.Next(index), Abc.Previous(index), Abc.NextCircular(index), Abc.PreviousCircular(index))
        );

    [Fact]
    public void An_empty_list_gives_defaults_where_the_class_library_would_throw()
    {
        List<string> empty = [];
        // On a List these calls bind to the helpers and not to LINQ, whose First and Last throw
        // when there is nothing to return.
        Assert.All(
            [empty.First(), empty.Last(), empty.Next(0), empty.Pick(0), empty.GetFromNormalizedIndex(0.5f)],
            Assert.Null
        );
        Assert.Null(empty.GetNextCircular(0, out var index));
        Assert.Equal(-1, index);
    }

    [Fact]
    public void Lists_are_edited_in_place_and_a_bad_move_loses_nothing()
    {
        List<char> list = [.. "ABACBAD"];
        // One match is removed for each letter passed, so the third A stays.
        list.RemoveAll("AA");
        Assert.Equal("BCBAD", string.Concat(list));
        list.RemoveDuplicates();
        // The duplicates leave "BCAD"; the target index counts after the item is taken out, so 3
        // is the end.
        list.Move(0, 3);
        Assert.Equal("CADB", string.Concat(list));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Move(0, 4));
        // Pick takes the item out of the list as well as returning it, which is why only "AB" is
        // left below.
        Assert.Equal('C', list.Pick('C'));
        Assert.Equal('D', list.Pick(letter => letter > 'B'));
        Assert.Equal("AB", string.Concat(list));
    }

    [Theory]
    [InlineData("ABCD", 3, BatchingMode.Normal, "ABC BCD")]
    [InlineData("ABCD", 3, BatchingMode.ClosedLoop, "ABC BCD CDA DAB")]
    [InlineData("ABCD", 3, BatchingMode.IncludeIncompleteEndBatchs, "ABC BCD CD. D..")]
    [InlineData("AB", 3, BatchingMode.ClosedLoop, "")]
    [InlineData("AB", 1, BatchingMode.ClosedLoop, "A B")]
    [InlineData("AB", 0, BatchingMode.ClosedLoop, "  ")]
    public void Windows_slide_and_end_as_the_mode_says(string letters, int width, BatchingMode mode, string windows) =>
        Assert.Equal(
            windows,
            string.Join(' ', letters.ToList().Batchs(width, mode).Select(window => string.Concat(window)))
                .Replace('\0', '.')
        );

    [Fact]
    public void Slices_wrap_or_pad_and_pull_no_more_than_they_need()
    {
        Assert.Equal("\0AB", string.Concat(Abc.Extract(-1, 3)));
        Assert.Equal("CAB", string.Concat(Abc.Extract(-1, 3, closedLoop: true)));
        Assert.Equal([('A', 'B'), ('B', 'C'), ('C', 'A')], Abc.Pairs(closedLoop: true));
        // The first triplet is centred on the second item, so the centres start at B.
        Assert.Equal("BCA", string.Concat(Abc.Triplets(closedLoop: true).Select(triplet => triplet.current)));
        // The third element would divide by zero, so this passes only if no more than two are
        // pulled.
        Assert.Equal([6, 12], new[] { 2, 1, 0 }.Select(divisor => 12 / divisor).Enumerate(2));
    }

    [Fact]
    public void Ranges_run_either_way_and_fail_only_when_stepped()
    {
        Assert.Equal([1, 3, 5], 6.Iterate(1, 2));
        // The start of a downward count is left out: 6 isn't returned, and the first value is 4.
        Assert.Equal([4, 2], 6.InverseIterate(1, 2));
        Assert.Equal([5, 3, 1], 5.IterateTo(0, 2));
        // The ends set the direction, and the sign of the step is ignored.
        Assert.Equal([0, 1, 2], 0.IterateTo(3, -1));
        // A whole number as the last argument is a count with both ends included; the float in the
        // next call is a step.
        Assert.Equal([0, 0.5f, 1], 0f.IterateTo(1f, 3));
        Assert.Equal([0], 0f.IterateTo(1f, 3f));
        // The untyped interface lets int and float ranges share one array. Building them must not
        // throw.
        System.Collections.IEnumerable[] invalid =
        [
            2.Iterate(3),
            5.InverseIterate(0, 0),
            2.IterateTo(2, 0),
            1f.IterateTo(2f, 0f),
        ];
        var plain = new ArgumentOutOfRangeException();
        Assert.All(
            invalid,
            range =>
            {
                // Any pulls the first element, and that is when the arguments are checked.
                var error = Assert.Throws<ArgumentOutOfRangeException>(() => range.Cast<object>().Any());
                Assert.Equal((plain.Message, null), (error.Message, error.ParamName));
            }
        );
    }
}
