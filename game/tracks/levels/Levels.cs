/// <summary>Every level, in groups that take turns from one race to the next.</summary>
public class Levels : Settings
{
    public List<LevelGroup> levelGroups = [];

    private List<Level>? levelsCycle;
    private int cycleIndex;

    public Level GetRandom()
    {
        var cycle = levelsCycle ?? GenerateCycle();
        if (cycle.Count == 0)
            throw new InvalidOperationException("No level group holds a level.");
        return cycle[cycleIndex++ % cycle.Count];
    }

    /// <summary>Deals one level from each group in turn, with the groups in a new order every round.</summary>
    public List<Level> GenerateCycle()
    {
        levelsCycle = [];
        cycleIndex = 0;
        var pools = levelGroups.Select(group => group.levels.ToList()).ToList();
        int dealt;
        do
        {
            dealt = levelsCycle.Count;
            pools.Shuffle();
            foreach (var pool in pools.Where(pool => pool.Count > 0))
            {
                pool.Shuffle();
                levelsCycle.Add(pool[0]);
                pool.RemoveAt(0);
            }
        } while (levelsCycle.Count > dealt);
        return levelsCycle;
    }

    public class LevelGroup
    {
        public string name = "";
        public List<Level> levels = [];
    }
}
