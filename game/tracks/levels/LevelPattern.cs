/// <summary>One kind of stretch, with its interchangeable variants.</summary>
public class LevelPattern : ScriptableModel
{
    public Difficulty difficulty;
    public Category category = Category.hills;
    public List<LevelPatternBehaviour> patterns = [];

    public enum Difficulty
    {
        easy,
        medium,
        hard,
    }

    /// <summary>A pattern has exactly one of these; a combination matches no slot.</summary>
    public enum Category
    {
        hills = 1,
        sand = 2,
        rock = 4,
        river = 8,
        platform = 16,
    }

    public Difficulty PatternDifficulty => difficulty;
    public Category PatternCategory => category;

    public LevelPatternBehaviour? GetPattern(int seed) => patterns.GetRandom(seed);
}
