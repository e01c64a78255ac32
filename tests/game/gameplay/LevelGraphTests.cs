/*
 * Tests the graph of level points that routes, AI lanes and respawns are taken from. The
 * constructor lays out seven named points, and Generate joins them by strings of letters, so "BXD"
 * means an edge from B to X and one from X to D. Routes run from A to E and are turned back into
 * letters by Names for comparison. The points are shared within a test, so Generate clears their
 * edges before it adds new ones.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class LevelGraphTests : EngineTest
{
    private readonly Dictionary<char, LevelPoint> points = [];

    public LevelGraphTests()
    {
        GameContent.Install();
        // A straight line from A to E, with a detour by X and a spur to Y.
        foreach (var (index, name) in "ABCDE".Index())
            Add(name, 0, 10 * index);
        Add('X', 10, 20);
        Add('Y', -10, 20);
    }

    /// <summary>
    /// By length, ABCDE is 40 and ABXDE about 48.3, as each slanted edge is about 14.1. Going by Y
    /// first adds about 26.5, which gives the order of the last row. The dead end BY and the way
    /// back CXB must yield no route.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", 2, 1, "ABCDE")]
    [InlineData("ABCDE BXD", 3, 3, "ABCDE ABXDE")]
    [InlineData("ABCDE BY", 2, 1, "ABCDE")]
    [InlineData("ABCDE CXB", 2, 1, "ABCDE")]
    [InlineData("ABCDE BXD AYB", 4, 5, "ABCDE ABXDE AYBCDE AYBXDE")]
    public void Every_complete_route_is_found_shortest_first(string chains, int nodes, int segments, string routes)
    {
        var graph = Generate(chains);

        Assert.Equal((nodes, segments), (graph.nodes.Count, graph.segments.Count));
        Assert.Equal(routes, string.Join(' ', graph.paths.Elements.Select(Names)));
    }

    [Fact]
    public void Difficulty_chooses_among_the_routes_through_a_point()
    {
        Generate("ABCDE BXD BY");

        // With 1 the shorter route is chosen, with 0 the longer. X lies on one route, which is
        // returned for either value, and Y on none, which gives null.
        Assert.Equal("ABCDE", Names(points['A'].GetLevelPath(0, 1)!));
        Assert.Equal("ABXDE", Names(points['A'].GetLevelPath(0, 0)!));
        Assert.Equal("ABXDE", Names(points['X'].GetLevelPath(0, 1)!));
        Assert.Null(points['Y'].GetLevelPath(0, 1));
    }

    [Fact]
    public void A_circuit_closes_without_its_routes_going_round()
    {
        var graph = Generate("ABCDE", isLoop: true);

        // The closing edge from E to A is a segment of its own, and the route's length stays 40
        // without it.
        Assert.Equal(["0-1-2-3-4-", "4-0-"], graph.segments.Select(segment => segment.id));
        Assert.True(graph.GetPath(0) is { isLoop: true, length: 40 });
    }

    [Fact]
    public void Reversing_the_middle_of_a_chain_makes_the_route_run_backwards()
    {
        foreach (var (from, to) in "CD".Zip("DE"))
        {
            points[from].Connect(points[to]);
            points[from].Cleanup();
        }

        // Turns both edges round in one call, so the chain C, D, E can be followed only from E,
        // and C has no next point.
        points['D'].Reverse();

        var back = new LevelGraph { start = points['E'], end = points['C'] };
        back.Generate();
        Assert.Equal("EDC", Names(back.GetPath(0)!));
        Assert.Empty(points['C'].NextPoints);
    }

    [Fact]
    public void Lanes_lie_to_the_right_at_bends_and_meet_on_a_straight()
    {
        // The outer lane lies 0.75 to the right of each checked point of the bent route. On the
        // straight one, point C is met exactly.
        var lane = Generate("ABXDE").GetPath(0)!.ToAIPath(0, laneIndex: 3, laneCount: 4, efficiency: 0);
        Assert.Equal(0.75f, lane.points[0].position.X, 0.001f);
        Assert.Equal(10.75f, lane.points[2].position.X, 0.001f);
        Assert.All(lane.points, point => Assert.True(point.position.X > 0));

        var straight = Generate("ABCDE").GetPath(0)!.ToAIPath(0, laneIndex: 3, laneCount: 4, efficiency: 0);
        Assert.Equal(points['C'].Position, straight.points[2].position);
    }

    /// <summary>
    /// The offset of 2 and 1 from the line is dropped. Positions beyond the ends are held at 0 and
    /// 40, and at 10, where two edges meet, the earlier one wins, so A is the previous point.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 'A')]
    [InlineData(10, 10, 'A')]
    [InlineData(14, 14, 'B')]
    [InlineData(55, 40, 'D')]
    public void A_position_projects_onto_the_nearest_edge(float z, float expected, char previous)
    {
        var projection = Generate("ABCDE").Project(new(2, 1, z));

        Assert.Equal(new Vector3(0, 0, expected), projection.position);
        Assert.Same(points[previous], projection.previousPoint);
    }

    [Fact]
    public void A_death_loop_moves_the_respawn_on_to_the_next_safe_waypoint()
    {
        // At 15 the runner is between B and C, so it respawns at B, at 10. With C ruled out, the
        // death loop moves it on to D, at 30.
        var runner = new CharacterGameState { graphProjection = Generate("ABCDE").Project(new(0, 0, 15)) };
        points['C'].isRespawnPoint = false;
        var respawn = new SceneObject("Runner").Add<CharacterRespawn>();
        respawn.SetModel(runner);

        respawn.GetSpawnPointGraph();
        Assert.Equal(10, respawn.respawnPoint.Z, 1f);
        runner.isInDeathLoop = true;
        respawn.ChangeRespawnPointOnDeathLoop();
        Assert.Equal(30, respawn.respawnPoint.Z, 1f);
    }

    private void Add(char name, float x, float z) =>
        points[name] = new SceneObject($"{name}") { Position = new(x, 0, z) }.Add<LevelPoint>();

    /// <summary>
    /// Looks up the letter of each point, and Single throws if a point is not one of the seven.
    /// </summary>
    private string Names(LevelPath path) =>
        string.Concat(path.points.Select(point => points.Single(pair => pair.Value == point).Key));

    private LevelGraph Generate(string chains, bool isLoop = false)
    {
        foreach (var point in points.Values)
            point.nextPoints.Clear();
        // Zipping a chain with itself shifted by one gives its neighbouring pairs.
        foreach (var (from, to) in chains.Split(' ').SelectMany(chain => chain.Zip(chain.Skip(1))))
            points[from].Connect(points[to]);
        var graph = new LevelGraph
        {
            start = points['A'],
            end = points['E'],
            isLoop = isLoop,
        };
        graph.Generate();
        return graph;
    }
}
