/*
 * Builds small paths by hand and checks the geometry and the reading of terrain that computer
 * drivers use. Along lays points on the x axis, so a progression can be read off as an x position.
 * The terrain test puts colliders under such a path, probes it and then analyses what was found.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class AIPathTests : EngineTest
{
    /// <summary>
    /// The loop 0, 10, 20 is 40 long with its way back. A progression of 35 is 15 into that way
    /// back from 20, at x = 5, and -5 wraps to the same 35.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 15)]
    [InlineData(false, 25, 20)]
    [InlineData(false, -3, 0)]
    [InlineData(true, 35, 5)]
    [InlineData(true, -5, 5)]
    public void A_progression_is_clamped_on_an_open_path_and_wraps_on_a_loop(bool isLoop, float progression, float x) =>
        Assert.Equal(x, Along(isLoop, 0, 10, 20).GetPosition(progression).X, 0.001f);

    [Fact]
    public void A_window_continues_the_progressions_of_its_path()
    {
        // The window runs from 15 - 10 = 5 to 15 + 20 = 35, with new points at both ends.
        var window = Along(false, 0, 10, 20, 30, 40, 50).Extract(15, 10, 20)!;

        Assert.Equal([5, 10, 20, 30, 35], window.points.Select(point => point.position.X));
        Assert.Equal([5, 10, 20, 30, 35], window.points.Select(point => point.progression));
    }

    [Fact]
    public void A_position_is_projected_from_above_and_can_be_inserted()
    {
        var path = Along(false, 0, 10, 20);

        Assert.Equal(14, path.Project(new Vector3(14, 9, 3)).progression, 0.001f);
        Assert.Equal(20, path.Project(new Vector3(99, 0, 0)).progression, 0.001f);
        // The new point is 4 along and 3 aside from the one at 10, a distance of 5, so its
        // progression is 15; its height does not count.
        Assert.Equal(15, path.Insert(new Vector3(14, 9, 3)), 0.001f);
    }

    [Fact]
    public void Cutting_a_corner_moves_it_inwards_and_uses_up_its_room()
    {
        var corner = new AIPathPoint(new Vector3(10, 0, 0)) { radius = 1 };
        var path = new AIPath { points = [new(), corner, new(new Vector3(10, 0, 10))] };
        path.ComputePointsData();

        path.Optimize(2);

        Assert.Equal(0.81f, corner.radius, 0.001f);
        Assert.True(corner.position is { X: < 10, Z: > 0 });
    }

    // One character a metre: a digit is ground that high, a space none, '~' water and '^' a bounce pad.
    [Theory]
    [InlineData("000111", "Step")]
    [InlineData("000555", "Cliff")]
    [InlineData("555000", "Step")]
    [InlineData("0001000", "Fence")]
    [InlineData("11000111", "Gap")]
    [InlineData("11000000111", "Step Step")]
    [InlineData("000   000", "Hole")]
    [InlineData("00  0000  00", "Hole Hole")]
    [InlineData("000   ", "Cliff")]
    [InlineData("00^333", "Bumper")]
    [InlineData("00~~~0011", "Step WaterObstacle")]
    [InlineData("000~~~", "")]
    public void The_ground_is_read_as_features(string ground, string features)
    {
        GameContent.Install();
        foreach (var (x, symbol) in ground.Index().Where(each => each.Item != ' '))
        {
            var height = char.IsDigit(symbol) ? symbol - '0' : 0;
            // The box is 20 high and centred 10 below the wanted height, so its top lies there:
            // for '5' it reaches from -15 to 5.
            AddBox(new Vector3(x, height - 10, 0), 20, Layers.Ground);
            if (symbol == '~')
                AddBox(new Vector3(x, 0, 0), 1, Layers.Water);
            if (symbol == '^')
                AddBox(new Vector3(x, 0, 0), 1, Layers.Bumper).AddLabel(ObstacleLabels.LABEL_BUMPER);
        }
        // Two points to a metre, at 0.25 on either side of each box's centre, so no point falls on
        // the seam between two boxes.
        var path = Along(false, [.. Enumerable.Range(0, 2 * ground.Length).Select(i => i / 2f - 0.25f)]);
        path.points.ForEach(point => point.position.Y = 1);

        path.Probe(new CharacterMotor());
        path.AnalyzeTerrain(seed: 0);

        Assert.Equal(features, string.Join(' ', path.terrainElements.Select(segment => segment.name)));
    }

    private static SceneObject AddBox(Vector3 center, float height, int layer)
    {
        var box = new SceneObject("Box") { Position = center, Layer = layer }.Spawn();
        box.Add(new BoxCollider { Size = new Vector3(1, height, 4), IsTrigger = layer != Layers.Ground });
        return box;
    }

    /// <summary>
    /// ComputePointsData has to run before any lookup, as it works out the progressions.
    /// </summary>
    private static AIPath Along(bool isLoop, params float[] xs)
    {
        var path = new AIPath { isLoop = isLoop, points = [.. xs.Select(x => new AIPathPoint(Vector3.Right * x))] };
        path.ComputePointsData();
        return path;
    }
}
