/*
 * Turns a table of recipes into levels with drawn stretches, and builds a few levels whose
 * stretches are fixed. Both kinds pass through Frame, which gives a level its setting, its two
 * ends and its stretches. Shuffled then adds how many of each category to draw, while Fixed keeps
 * to the list it was handed. Rotation gathers the shuffled levels into one group per scene.
 */
namespace Zephlings.Content;

/// <summary>The levels. Each draws its stretches afresh for every race, harder ones as the player's rating rises.</summary>
public static class LevelCatalog
{
    /// <summary>
    /// Each row adds up to eight stretches, as 3 + 1 + 1 + 2 + 1 in the first, so a new row should
    /// too if races are to keep their length. The setting is a function, so loading this table
    /// builds no environment.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new("Clover Chase", () => Environments.Meadow, Hills: 3, Sand: 1, Rock: 1, River: 2, Platform: 1),
        new("Millpond Dash", () => Environments.Meadow, Hills: 2, Sand: 0, Rock: 1, River: 3, Platform: 2),
        new("Fairground Frolic", () => Environments.Meadow, Hills: 2, Sand: 2, Rock: 1, River: 0, Platform: 3),
        new("Dust Devil Derby", () => Environments.Canyon, Hills: 1, Sand: 3, Rock: 2, River: 0, Platform: 2),
        new("Red Rock Rally", () => Environments.Canyon, Hills: 1, Sand: 2, Rock: 3, River: 1, Platform: 1),
        new("Oasis Run", () => Environments.Canyon, Hills: 1, Sand: 3, Rock: 1, River: 2, Platform: 1),
        new("Powder Peaks", () => Environments.Snowfield, Hills: 3, Sand: 1, Rock: 2, River: 0, Platform: 2),
        new("Floe Hopping", () => Environments.Snowfield, Hills: 2, Sand: 0, Rock: 1, River: 2, Platform: 3),
        new("Frostbite Pass", () => Environments.Snowfield, Hills: 2, Sand: 1, Rock: 3, River: 1, Platform: 1),
        new("Monsoon Mile", () => Environments.Jungle, Hills: 2, Sand: 1, Rock: 1, River: 3, Platform: 1),
        new("Lost Temple", () => Environments.Jungle, Hills: 1, Sand: 1, Rock: 3, River: 1, Platform: 2),
        new("Firefly Trail", () => Environments.Jungle, Hills: 2, Sand: 2, Rock: 1, River: 2, Platform: 1),
    ];

    /// <summary>
    /// Worked out on every read, in table order: each access calls Assets.Define once per recipe,
    /// so hold on to the result rather than read this in a loop.
    /// </summary>
    public static IReadOnlyList<Level> All => [.. Recipes.Select(Shuffled)];

    /// <summary>Grouped by environment, so that the scenery changes from race to race.</summary>
    public static Levels Rotation =>
        Assets.Define<Levels>(
            "Levels",
            levels =>
                levels.levelGroups = [
                    .. All.GroupBy(level => level.CurrentEnvScene.sceneName)
                        .Select(group => new Levels.LevelGroup { name = group.Key, levels = [.. group] }),
                ]
        );

    /// <summary>Easy stretches without a hole, and one of each thing to learn.</summary>
    public static Level FirstRace =>
        Fixed(
            "First race",
            () =>
                Stretches.Named(
                    "Rolling downs",
                    "Paddling pool",
                    "Hurdle lane",
                    "Garden steps",
                    "Bollard avenue",
                    "Carousel",
                    "Springboard"
                )
        );

    public static Level Tutorial => Fixed("Tutorial", () => [TutorialTrack.Stretch]);

    /// <summary>A level that lays the given stretches in order, in the meadow unless another setting is given.</summary>
    public static Level Fixed(
        string name,
        Func<IEnumerable<LevelPattern>> stretches,
        Func<Level.RaceEnvironment>? setting = null
    ) =>
        Assets.Define<Level>(
            name,
            level =>
            {
                // Both functions are called only here, inside the callback, so naming a fixed
                // level does not by itself build its stretches or its setting.
                Frame(level, setting?.Invoke() ?? Environments.Meadow, stretches());
                level.basedOnSetupAndElo = false;
            }
        );

    private static Level Shuffled(Recipe recipe) =>
        Assets.Define<Level>(
            recipe.Name,
            level =>
            {
                // The whole pool goes in, of every category; the counts below decide how much of
                // it a race uses.
                Frame(level, recipe.Environment(), Stretches.All);
                level.randomize = true;
                // A zero is written out as an entry of its own, as for sand in Millpond Dash,
                // rather than left out.
                level.patternsSetup = new()
                {
                    [LevelPattern.Category.hills] = recipe.Hills,
                    [LevelPattern.Category.sand] = recipe.Sand,
                    [LevelPattern.Category.rock] = recipe.Rock,
                    [LevelPattern.Category.river] = recipe.River,
                    [LevelPattern.Category.platform] = recipe.Platform,
                };
            }
        );

    /// <summary>
    /// The start and finish are set apart from the stretches, so they don't count towards a
    /// recipe's eight. The sequence is run through once and copied into the level.
    /// </summary>
    private static void Frame(Level level, Level.RaceEnvironment environment, IEnumerable<LevelPattern> stretches)
    {
        level.enviroments = [environment];
        level.startPattern = TrackEnds.Start;
        level.endPattern = TrackEnds.Finish;
        level.patterns = [.. stretches];
    }

    /// <summary>How many stretches of each category a level has: at most three, as there are three for each difficulty.</summary>
    private sealed record Recipe(
        string Name,
        Func<Level.RaceEnvironment> Environment,
        int Hills,
        int Sand,
        int Rock,
        int River,
        int Platform
    );
}
