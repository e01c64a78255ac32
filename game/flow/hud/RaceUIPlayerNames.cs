/// <summary>Makes a name tag for each runner of the race.</summary>
public sealed class RaceUIPlayerNames : ModelBehaviour<Race>
{
    public RaceUIPlayerName playerNameTemplate = null!;

    protected override void OnModelSet()
    {
        Owner.DestroyAllChildren();
        foreach (var player in model.Players)
            Instantiate(playerNameTemplate, Owner).SetModel(player);
    }
}
