/*
 * Checks how a level picks its stretches from setup, rating and seed, how groups of levels share
 * the draws, and what BuildLevel puts into the scene. The picking tests call PickPatterns or
 * GetRandom and spawn nothing. The building tests spawn an empty track at the origin, pass it to
 * BuildLevel and then measure the placed objects in world space, so distances along the track can
 * be read straight from Z.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class LevelTests : EngineTest
{
    public LevelTests() => GameContent.Install();

    /// <summary>
    /// With equal weights and 4 slots each rating is due 1.33, so one apiece and the spare slot
    /// goes to hard. With 1, 2, 1 and 2 slots the shares are 0.5, 1 and 0.5: medium takes one and
    /// hard wins the tie for the other. When only easy has weight, 5 slots bring just three
    /// stretches, with no repeats and no harder ones to fill the gap.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4, "easy medium hard hard")]
    [InlineData(1, 2, 1, 2, "medium hard")]
    [InlineData(1, 0, 0, 5, "easy easy easy")]
    [InlineData(1, 1, 1, 0, "")]
    public void Slots_are_shared_out_by_rating_with_ties_going_to_the_harder(
        float easy,
        float medium,
        float hard,
        int slots,
        string expected
    )
    {
        Settings.Get<Elo>().eloToLevelSetup =
        [
            new()
            {
                easy = easy,
                medium = medium,
                hard = hard,
            },
        ];
        var level = new Level
        {
            patterns = [.. Stretches.All],
            patternsSetup = new() { [LevelPattern.Category.rock] = slots },
        };

        // Picks are pattern templates, so each is traced back to the stretch whose first pattern
        // it is. Single throws if a template belongs to no stretch or to two.
        var picked = level
            .PickPatterns(0)
            .Select(template => Stretches.All.Single(kind => kind.patterns[0] == template));

        Assert.Equal(expected, string.Join(' ', picked.Select(kind => kind.difficulty).Order()));
    }

    [Fact]
    public void Every_level_fills_all_its_slots_and_follows_its_seed()
    {
        foreach (var level in LevelCatalog.All)
        {
            for (var elo = 0; elo <= 10; elo++)
            {
                var picked = level.PickPatterns(elo);
                // A pick holds two patterns more than the slots ask for, and a repeated one would
                // lower the distinct count.
                Assert.Equal(level.patternsSetup.Values.Sum() + 2, picked.Distinct().Count());
                Assert.Equal(picked, level.PickPatterns(elo));
                // The seed stays raised, so the next elo starts from a new seed.
                level.seed++;
                Assert.NotEqual(picked, level.PickPatterns(elo));
            }
        }
    }

    [Fact]
    public void Groups_take_turns_and_the_cycle_repeats()
    {
        var (first, second, lone) = (new Level(), new Level(), new Level());
        var levels = new Levels { levelGroups = [new() { levels = [first, second] }, new() { levels = [lone] }] };

        var drawn = Enumerable.Range(0, 4).Select(_ => levels.GetRandom()).ToList();

        // With two groups the lone level must turn up within two draws, whichever group begins.
        Assert.Contains(lone, drawn[..2]);
        Assert.Equal(3, drawn[..3].Distinct().Count());
        Assert.Same(drawn[0], drawn[3]);
    }

    [Fact]
    public void A_circuit_of_four_equal_stretches_is_a_square_and_leaves_the_generator_alone()
    {
        var stretch = Stretches.All[0];
        var level = new Level
        {
            basedOnSetupAndElo = false,
            isCircuit = true,
            patterns = [stretch, stretch, stretch, stretch],
        };
        // Read before building, so that a draw from the shared generator during BuildLevel would
        // show up as a changed state.
        var before = Rng.State;

        var built = level.BuildLevel(new SceneObject("Track").Spawn(), 0);

        Assert.Equal([0, 90, 180, 270], built.Select(each => MathF.Round(each.Owner.EulerAngles.Y)));
        // Takes the far end of the last stretch into world space. Its distance from the origin is
        // the gap left in the circuit, at most half a unit.
        Assert.Equal(0, built[^1].Owner.TransformPoint(Vector3.Forward * built[^1].length).Length(), 0.5f);
        Assert.Equal(before, Rng.State);
    }

    [Fact]
    public void Every_respawn_area_lies_over_level_fixed_ground_and_none_is_far_from_the_last()
    {
        var level = LevelCatalog.Fixed("Everything", () => [.. Stretches.All, TutorialTrack.Stretch]);
        var built = level.BuildLevel(new SceneObject("Track").Spawn(), 0);
        // Starting from zero also holds the first respawn point to within 48 of the start.
        var last = 0f;
        foreach (
            var point in built
                .SelectMany(each => each.Owner.GetAllInChildren<LevelPoint>())
                .Where(point => point.isRespawnPoint)
        )
        {
            var (at, place) = (point.Owner.Position, $"{point.Owner.Path} at {point.Owner.LocalPosition}");
            Assert.True(at.Z - last <= 48, $"A long way to {place}");
            last = at.Z;
            // Ground is probed round the rim of the area. Rim points at or behind the start line
            // are left out, and so is the end point of the last stretch, though its distance is
            // still checked.
            foreach (
                var offset in Outlines
                    .Circle(point.Radius)
                    .Where(offset => at.Z + offset.Y > 0 && point != built[^1].end)
            )
            {
                var origin = at + new Vector3(offset.X, 2, offset.Y);
                Assert.True(
                    Physics.RayCast(origin, Vector3.Down, out var hit, 2.05f, LayerMask.Of(Layers.Ground)),
                    $"No ground at {place}"
                );
                // The ray starts 2 above the point and is 2.05 long, so ground may lie at most
                // 0.05 above or below it.
                Assert.True(
                    hit.Distance > 1.95f && hit.Collider.Owner.Get<MovingBody>() == null,
                    $"Bad ground at {place}"
                );
            }
        }
    }

    [Fact]
    public void The_tutorial_ends_on_its_finish_line()
    {
        var track = new SceneObject("Track").Spawn();
        LevelCatalog.Tutorial.BuildLevel(track, 0);
        Assert.Equal(TutorialTrack.Finish, track.GetInChildren<FinishLine>()!.Owner.Position.Z);
    }
}
