/*
 * Checks splines, polygons built from edge lengths, keyed curves and smoothed values against
 * results that can be worked out by hand. The spline tests share one right-angled corner with legs
 * of 4 and 3. Polygon tests rebuild the edges from the returned points, and the smoothing test
 * steps the host frame by frame.
 */
namespace Zephlings.Tests;

public class CurveTests : EngineTest
{
    /// <summary>
    /// No point lies at the origin, so a zero vector can't be mistaken for a place on the spline.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0, 0, 1), new(4, 0, 1), new(4, 0, 4)];

    [Theory]
    [InlineData(Spline.Method.CatmullRom)]
    [InlineData(Spline.Method.KochanekBartels)]
    public void A_spline_passes_through_its_points_and_ends_before_its_length(Spline.Method method)
    {
        var spline = new Spline();
        spline.UpdateControlPoints(Corner);

        // By default a leg takes the square root of its length: 4 gives 2 and 3 gives the root of
        // 3. That is why the middle point is found at 2.
        Assert.Equal(2 + MathF.Sqrt(3), spline.length, 4);
        Near.Equal(Corner[0], spline.Evaluate(0, method));
        Near.Equal(Corner[1], spline.Evaluate(2, method));
        Near.Equal(Corner[2], spline.Evaluate(spline.length - 1e-4f, method));
        // The range is open at its end: at the full length the result is a zero vector and not the
        // last point.
        Assert.Equal(Vector3.Zero, spline.Evaluate(spline.length, method));
    }

    [Theory]
    [InlineData(Spline.Method.Beziers, 1, 0, -1, 1)]
    [InlineData(Spline.Method.DiscreteBezier, 0, 3, 3, 1)]
    [InlineData(Spline.Method.DiscreteBezier, 1, 3.75f, 3.5f, 1.375f)]
    public void Bezier_splines_cut_the_corner(Spline.Method method, float range, float t, float x, float z)
    {
        var spline = new Spline { alpha = 1, range = range };
        spline.UpdateControlPoints(Corner);
        Near.Equal(new(x, 0, z), spline.Evaluate(t, method));
    }

    [Theory]
    [InlineData(2f, 2f, 2f, 2f)]
    [InlineData(30f, 42f, 55f, 38f, 47f, 61f)]
    public void Polygons_keep_their_edges_and_close(params float[] edges)
    {
        var cyclic = Geometry.GenerateCyclicPolygonFromEdges(Vector3.Up, edges)!;
        var fan = Geometry.GeneratePolygonFromEdges(Vector3.Up, edges, seed: 3)!;
        foreach (var points in new[] { cyclic, fan })
        {
            var lengths = points.Pairs().Select(edge => MathF.Round(Vector3.Distance(edge.current, edge.next), 1));
            // The fan repeats some points, and the zero lengths between them are dropped before
            // comparing.
            Assert.Equal(edges, lengths.Where(length => length > 0));
            Near.Equal(Vector3.Up, points.Last(), 0.01f);
        }
        // An edge longer than the others together can't be closed, and the result is null.
        Assert.Null(Geometry.GenerateCyclicPolygonFromEdges(Vector3.Up, [.. edges, 1000]));
    }

    [Fact]
    public void A_square_circuit_turns_right_and_a_seeded_polygon_repeats_without_drawing_from_the_game()
    {
        var r = MathF.Sqrt(2);
        // The radius is half the diagonal of a square with sides of 2.
        Assert.Equal(r, Geometry.FindRadiusOfCyclicPolygon([2f, 2f, 2f, 2f]), 4);
        var square = Geometry.GenerateCyclicPolygonFromEdges(Vector3.Zero, [2f, 2f, 2f, 2f])!;
        Vector3[] expected = [Vector3.Zero, new(-r, 0, r), new(0, 0, 2 * r), new(r, 0, r), Vector3.Zero];
        Assert.Equal(expected.Length, square.Count);
        foreach (var (corner, point) in expected.Zip(square))
            Near.Equal(corner, point);

        // The longest edge may equal the sum of the others, as in 1, 1, 2, but not exceed it. No
        // edges at all count as valid.
        Assert.Equal(
            (true, false, true, true),
            (
                Geometry.IsValidPolygon([3f, 4f, 5f]),
                Geometry.IsValidPolygon([1f, 1f, 3f]),
                Geometry.IsValidPolygon([1f, 1f, 2f]),
                Geometry.IsValidPolygon([])
            )
        );
        Assert.Equal(90, Geometry.LawOfCosine_AngleFromEdges(3, 4, 5), 3);
        // A chord as long as the radius spans 60 degrees at the centre; the helper returns half of
        // that.
        Assert.Equal(30, Geometry.GetCircleChordAngle(1, 1), 3);

        float[] edges = [30, 42, 55, 38, 47, 61];
        var before = Rng.State;
        var first = Geometry.GeneratePolygonFromEdges(Vector3.Zero, edges, seed: 11)!;
        // Seeded generation must leave the shared random state as it was, or it would shift later
        // draws in the game.
        Assert.Equal(before, Rng.State);
        Assert.Equal(first, Geometry.GeneratePolygonFromEdges(Vector3.Zero, edges, seed: 11));
        Assert.NotEqual(first, Geometry.GeneratePolygonFromEdges(Vector3.Zero, edges, seed: 12));
        // Six edges give 10 points: 6 corners, the closing point and 3 repeats.
        Assert.Equal(2 * edges.Length - 2, first.Count);
    }

    [Fact]
    public void A_curve_sorts_and_replaces_its_points_and_a_float_list_finds_the_nearest_key()
    {
        // Keys are given out of order and 2 is given twice. Its later value replaces the first,
        // leaving three points sorted by key.
        var curve = new FloatCurve
        {
            computeTangents = true,
            [0] = 0,
            [2] = 5,
            [1] = 10,
            [2] = 30,
        };
        Assert.Equal([0, 2.5f, 10, 20, 30], new[] { -1, 0.25f, 1, 1.5f, 5 }.Select(curve.Evaluate));
        // The slope after key 1 is (30 - 10) / (2 - 1) = 20.
        Assert.Equal((3, 20f), (curve.Count, curve.Points[1].afterTangent));

        var list = new FloatList<char>();
        new[] { (10, 'c'), (2, 'a'), (4, 'b') }.ForEach(entry => list.Add(entry.Item1, entry.Item2));
        // Keys 3 and 7 lie midway between two entries and go to the higher one. The normalized 0.5
        // is 2 + 0.5 * 8 = 6, which is nearer to 4 than to 10.
        Assert.Equal("abbcc", new[] { list[-3], list[3], list.GetNormalized(0.5f), list[7], list[99] });
        list.RemoveAll(letter => letter != 'b');
        Assert.Equal('b', list[99]);
    }

    [Fact]
    public void Smoothed_values_arrive_without_overshooting()
    {
        var average = new AverageFloat(3);
        new float[] { 1, 2, 3, 4 }.ForEach(sample => average.Value = sample);
        // Only the last three samples count: (2 + 3 + 4) / 3.
        Assert.Equal(3, average.Value);

        var (damped, lerped) = (new DampedFloat(0.1f) { Target = 10 }, new LerpedFloat(2));
        lerped.LerpTo(10);
        foreach (var _ in 60.Iterate())
        {
            Host.Step();
            var before = damped.Value;
            damped.ApplyDamping();
            lerped.ApplyLerp();
            // The value may neither fall back nor pass its target in any frame.
            Assert.InRange(damped.Value, before, 10);
        }
        Assert.Equal(10, damped.Value, 2);
        // Sixty frames are one second, half of the two that the move takes.
        Assert.Equal(5, lerped.Value, 2);
    }
}
