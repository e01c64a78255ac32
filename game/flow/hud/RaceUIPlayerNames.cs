/// <summary>Makes a name tag for each runner of the race.</summary>
public sealed class RaceUIPlayerNames : ModelBehaviour<Race>
{
    public RaceUIPlayerName playerNameTemplate = null!;

    private readonly List<RaceUIPlayerName> tags = [];

    /// <summary>The names, one for each runner in the race's order, for whoever checks the picture.</summary>
    public IReadOnlyList<RaceUIPlayerName> Tags => tags;

    protected override void OnModelSet()
    {
        Owner.DestroyAllChildren();
        tags.Clear();
        foreach (var player in model.Players)
        {
            var tag = Instantiate(playerNameTemplate, Owner);
            tag.SetModel(player);
            tags.Add(tag);
        }
    }
}
