/*
 * Turns a track's settings and a skill rating into an ordered list of stretch templates.
 * PickPatterns takes the patterns as listed, or has FillSlots pair shuffled category slots with a
 * mix of difficulties and draw a pattern for each pair from shuffled pools, then adds the start
 * and end. Random steps in this path take successive numbers from a counter that begins at the
 * seed, so adding, removing or reordering a draw changes the tracks that existing seeds give. The
 * environment is chosen from the same seed and supplies the scene and the material and tag
 * replacers.
 */
using fennorak.modules.sound;
using Category = LevelPattern.Category;
using Difficulty = LevelPattern.Difficulty;

/// <summary>One track: where it can be raced, and how its stretches are chosen. The seed decides every random choice.</summary>
public partial class Level : ScriptableModel
{
    public const string Log = "Level";

    public List<RaceEnvironment> enviroments = [];
    public bool randomize;
    public int seed;

    /// <summary>On: fill the slots of <see cref="patternsSetup"/> by skill rating. Off: lay the patterns in order.</summary>
    public bool basedOnSetupAndElo = true;
    public SerializableDict<Category, int> patternsSetup = new();
    public bool includeStart = true;
    public LevelPatternBehaviour? startPattern;
    public bool includeEnd = true;
    public LevelPatternBehaviour? endPattern;
    public bool isCircuit;
    public float maxAngle;
    public List<LevelPattern> patterns = [];

    public event Action? OnLevelUpdated;

    /// <summary>
    /// Picking by seed makes repeated reads agree, so the scene and both replacers come from one
    /// environment as long as the seed is unchanged.
    /// </summary>
    public RaceEnvironment? CurrentEnv => randomize ? enviroments.GetRandom(seed) : enviroments.FirstOrDefault();
    public SceneStruct CurrentEnvScene =>
        (CurrentEnv ?? throw new InvalidOperationException($"The level \"{name}\" has no environment.")).scene;
    public MaterialReplacer? MaterialReplacer => CurrentEnv?.materialReplacement;
    public TagReplacer? TagReplacer => CurrentEnv?.tagReplacement;

    public void RandomzeLevel()
    {
        // Gives a seed from 0 to 999; a level that is not randomized keeps the seed it was set up
        // with.
        if (randomize)
            seed = Clock.UtcNow.Millisecond;
    }

    /// <summary>The templates of the track, in order. Entries without a template are left out.</summary>
    public IReadOnlyList<LevelPatternBehaviour> PickPatterns(float elo)
    {
        var generationSeed = seed;
        int DrawSeed() => generationSeed++;

        // FillSlots uses 17 draws: two for the slots and difficulties, and one for each of the 15
        // pools. With seed 100 the first variant is therefore drawn with 117, but with 100 when
        // the patterns are laid in order.
        var kinds = basedOnSetupAndElo ? FillSlots(elo, DrawSeed) : patterns;
        List<LevelPatternBehaviour?> picked =
        [
            includeStart ? startPattern : null,
            .. kinds.Select(kind => kind.GetPattern(DrawSeed())),
            includeEnd ? endPattern : null,
        ];
        return [.. picked.OfType<LevelPatternBehaviour>()];
    }

    /// <summary>Call after changing the level's values, to have previews of it rebuilt.</summary>
    public void OnEdited() =>
        this.EditorDelayCall(() =>
        {
            Fennologger.Debug(Log, "Level updated");
            OnLevelUpdated?.Invoke();
        });

    /// <summary>Rounding can give more entries than there are slots; the extra ones go unused.</summary>
    private static List<Difficulty> MixDifficulties(float elo, int slots)
    {
        var setup = Settings.Get<Elo>().GetLevelSetup(elo);
        float[] shares = [setup.Easy * slots, setup.Medium * slots, setup.Hard * slots];
        var counts = shares.Select(Maths.RoundToInt).ToArray();
        Difficulty[] hardestFirst = [Difficulty.hard, Difficulty.medium, Difficulty.easy];
        // Tops up whichever difficulty rounding cut the most, ties going to the harder. Equal
        // shares of 1.33 over four slots round to 1, 1 and 1, and the missing one becomes hard.
        // The casts rely on the enum running from 0 in the order of the shares.
        while (counts.Sum() < slots)
            counts[(int)hardestFirst.MaxBy(each => shares[(int)each] - counts[(int)each])]++;
        return [.. counts.SelectMany((count, difficulty) => Enumerable.Repeat((Difficulty)difficulty, count))];
    }

    private List<LevelPattern> FillSlots(float elo, Func<int> drawSeed)
    {
        var slots = patternsSetup.SelectMany(pair => Enumerable.Repeat(pair.Key, Math.Max(0, pair.Value))).ToList();
        slots.Shuffle(drawSeed());
        var difficulties = MixDifficulties(elo, slots.Count);
        difficulties.Shuffle(drawSeed());
        var pools = ShufflePools(drawSeed);

        Fennologger.Info(Log, "Picking patterns");
        List<LevelPattern> kinds = [];
        // Zip stops at the shorter list, and the difficulties were shuffled first, so any surplus
        // is dropped at random and not always from the hard end.
        foreach (var (difficulty, category) in difficulties.Zip(slots))
        {
            Fennologger.Debug(Log, $"Picking pattern ({difficulty}, {category})");
            // Dequeuing uses up each listed pattern, so none repeats unless it is listed twice. An
            // empty pool leaves its slot out, which makes the track shorter.
            if (pools.TryGetValue((difficulty, category), out var pool) && pool.TryDequeue(out var kind))
                kinds.Add(kind);
            else
                Fennologger.Warn(Log, $"Not enough patterns of type ({difficulty}, {category})");
        }
        return kinds;
    }

    private Dictionary<(Difficulty, Category), Queue<LevelPattern>> ShufflePools(Func<int> drawSeed)
    {
        Dictionary<(Difficulty, Category), Queue<LevelPattern>> pools = [];
        // Even an empty pool costs a draw, so the number of draws does not depend on which
        // patterns are listed.
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            foreach (var category in Enum.GetValues<Category>())
            {
                var pool = patterns.FindAll(kind => kind.difficulty == difficulty && kind.category == category);
                pool.Shuffle(drawSeed());
                pools[(difficulty, category)] = new(pool);
            }
        }
        return pools;
    }

    /// <summary>One setting that a track can be raced in.</summary>
    public class RaceEnvironment
    {
        public SceneStruct scene = new();
        public MaterialReplacer? materialReplacement;
        public TagReplacer? tagReplacement;
        public Sound? environmentSound;
        public float lowFogDistance = 150;
        public float highFogDistance = 250;
    }
}
