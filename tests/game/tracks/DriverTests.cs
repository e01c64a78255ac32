/*
 * Lets computer drivers run on built tracks and checks how they race, stop, bounce and finish,
 * along with some parts of the track that act on a runner. Most tests lay a short stretch through
 * RaceOver, advance the race by a number of seconds and read the runner's state. The constructor
 * installs the playtest before each test, and Dispose takes it down.
 */
using Zephlings.Content;
using Zephlings.Playtests;
using static LevelPattern;

namespace Zephlings.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly Playtest play = new(new());

    public DriverTests() => play.Install();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("Steeplechase")]
    [InlineData("Ford or plank")]
    [InlineData("Sky steps")]
    [InlineData("Shuttle run")]
    public void The_slowest_driver_gets_through_in_every_lane_without_a_fall(string stretch) =>
        Assert.All(
            ComputerDrives.Stretch(play, Stretches.Named(stretch).Single(), 0),
            run => Assert.True(run is { FinishSeconds: not null, Falls: [] })
        );

    [Fact]
    public void The_same_seed_gives_the_same_race()
    {
        var first = ComputerDrives.Race(play, 7).ConvertAll(entrant => entrant.FinishSeconds);
        // The first playtest is taken down before the second is installed, so the two never
        // overlap. Dispose runs on it once more after the test and has to bear that.
        play.Dispose();
        using var again = new Playtest(new());
        again.Install();

        Assert.Equal(first, ComputerDrives.Race(again, 7).ConvertAll(entrant => entrant.FinishSeconds));
    }

    [Fact]
    public void A_driver_holds_back_from_a_hole_it_cannot_jump()
    {
        using var race = RaceOver(stretch => stretch.Hole(12));

        race.Run(15, 0);

        Assert.Empty(race.Entrants[0].Falls);
        // Measured from the end of the start section: the runner must have entered the stretch and
        // stopped within its first 7 metres, without falling into the hole.
        Assert.InRange(race.Followed.gameState.Position.Z - TrackEnds.StartLength, 0, 7);
        Assert.True(
            Assert
                .IsType<TerrainError>(Assert.Single(race.Track.GetInChildren<CharacterAI>()!.aiErrors))
                .ShouldChangePath
        );
    }

    [Fact]
    public void A_stunned_driver_stops()
    {
        using var race = RaceOver(stretch => stretch);
        race.Run(1, 0);
        var runner = race.Followed.gameState;
        Assert.True(runner.motionState.Speed > 5);

        runner.isStun = true;
        play.Advance(1);

        Assert.Equal(0, runner.motionState.Speed, 0.01f);
    }

    [Fact]
    public void A_runner_that_lands_at_the_foot_of_a_wall_is_still_bounced_onto_it()
    {
        using var race = RaceOver(stretch => stretch.Launch(rise: 3).Deck(18).Step(-3));
        // Puts the runner at half the height of the 3 metre rise, where an ordinary run would not
        // leave it; reaching the finish then needs another bounce.
        race.Followed.gameState.Warp(new Vector3(0, 1.5f, TrackEnds.StartLength + 10.1f), Quaternion.Identity);

        race.Run(10, 0);

        Assert.NotNull(race.Entrants[0].FinishSeconds);
    }

    /// <summary>
    /// The runner stands to the left of the zone, so a pull inwards is a positive X. From the
    /// constant 400, Linear leaves half, 200, and Sine leaves 400 × sin 45° = 282.8.
    /// </summary>
    [Theory]
    [InlineData(RadialForce.ForceProfile.Constant, 400)]
    [InlineData(RadialForce.ForceProfile.Linear, 200)]
    [InlineData(RadialForce.ForceProfile.Sine, 282.8f)]
    [InlineData(RadialForce.ForceProfile.Squared, 350)]
    public void A_radial_force_pulls_inwards_and_weakens_halfway_out(RadialForce.ForceProfile profile, float strength)
    {
        var runner = new CharacterGameState
        {
            transform = new SceneObject("Runner") { Position = Vector3.Left * 1.5f },
        };

        new SceneObject("Zone").Add(new RadialForce { profile = profile }).ApplyEffect(runner, OrientedPosition.zero);

        Assert.Equal(strength, Assert.Single(runner.motionState.Forces).Force.X, 0.1f);
    }

    [Fact]
    public void A_scene_on_its_own_builds_its_level_and_races_the_runner_placed_in_it()
    {
        var track = new SceneObject("Track").Spawn();
        track.Add(new LevelBuilder { level = LevelCatalog.Fixed("Bare", () => []) });
        // The start position is read right after the builder is added, so the level must be built
        // by then. The runner has to be in its slot before RaceMockup is added.
        var slot = track.GetInChildren<StartPosition>()!.Owner;
        var runner = EngineObject.Instantiate(RunnerTemplates.Opponent, slot.Position, slot.Rotation);
        runner.defaultPlayer = NewDriver();
        var mockup = track.Add(new RaceMockup { start = slot, end = track.GetInChildren<FinishLine>()! });

        // The race can still be null while the mockup sets itself up, and the condition then
        // simply stays false.
        play.WaitUntil(() => mockup.race?.FinishPlayers.Count == 1, maxSeconds: 10);
    }

    [Fact]
    public void A_runner_collects_the_coins_it_touches()
    {
        using var race = RaceOver(stretch => stretch.Bridge(12, 3.6f).Coins());
        Assert.NotNull(race.Track.GetInChildren<CoinBehaviour>());

        race.Run(20, 0);

        // Null means that not a single coin is left, so the runner has to touch them all.
        Assert.Null(race.Track.GetInChildren<CoinBehaviour>());
    }

    [Fact]
    public void Three_deaths_in_one_place_are_a_loop_and_a_death_elsewhere_ends_it()
    {
        using var race = RaceOver(stretch => stretch);
        race.Run(0.1f, 0);
        var (runner, detection) = (race.Followed.gameState, race.Track.GetInChildren<CharacterStuckDetection>()!);

        bool Die()
        {
            detection.OnDeath();
            return runner.isInDeathLoop;
        }

        // The elements are evaluated from left to right, so the third death is the one that
        // reports the loop.
        Assert.Equal([false, false, true], [Die(), Die(), Die()]);
        // Two seconds of running carry the runner away from the place where it died, so the next
        // death counts as elsewhere.
        race.Run(2, 0);
        Assert.False(Die());
    }

    [Fact]
    public void Each_arrival_spot_is_given_out_once_nearest_first()
    {
        var spots = new SceneObject("Spots");
        foreach (var x in new[] { 9, 2, 5 })
            spots.AddChild("Spot", Vector3.Right * x);
        var finish = new FinishLine { finishPointsParent = spots };

        // The spots were added as 9, 2, 5, so the order comes from the distance to the position
        // asked for. The fourth request finds no spot left and gets x = 0.
        Assert.Equal([2, 5, 9, 0], Enumerable.Range(0, 4).Select(_ => finish.GetFinishPosition(Vector3.Zero).X));
    }

    private static Player NewDriver() =>
        new()
        {
            character = Roster.Of(Animal.Bunny),
            skin = Skins.Of(Animal.Bunny)[0],
            isAi = true,
        };

    /// <summary>
    /// Races one computer driver over a track whose only stretch is the one that lay describes. The
    /// stretch is built once, before the race, and the caller owns the race and has to dispose of
    /// it.
    /// </summary>
    private ComputerRace RaceOver(Func<PatternBuilder, PatternBuilder> lay)
    {
        var stretch = lay(new PatternBuilder("Trial", Category.hills, Difficulty.medium)).Build();
        return new ComputerRace(play, LevelCatalog.Fixed("Trial", () => [stretch]), 0, [NewDriver()]);
    }
}
