/// <summary>One slot of the search.</summary>
public sealed class GameSearchPlayer(Player player) : Model
{
    public readonly Player player = player;

    /// <summary>Raised with whether the arrival should be animated.</summary>
    public event Action<bool>? onPlayerFound;

    public void SetPlayerFound(bool animate) => onPlayerFound?.Invoke(animate);
}
