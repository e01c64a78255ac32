/// <summary>The standings of a running race. Progress is measured along the straight line from start to finish.</summary>
public class Race : Model
{
    private readonly List<Player> players;
    private readonly List<Player> finishPlayers = [];
    private readonly List<Player> justFinishPlayers = [];
    private readonly IReadOnlyList<Player> justFinishPlayersRO;
    private readonly SceneObject? startPosition;
    private readonly Player? human;

    /// <summary>Without a start, as in the tutorial, nobody makes any progress.</summary>
    public Race(IEnumerable<Player> players, SceneObject? startPosition, FinishLine finishLine)
    {
        this.players = [.. players];
        foreach (var player in this.players)
            player.race = this;
        Players = this.players.AsReadOnly();
        justFinishPlayersRO = justFinishPlayers.AsReadOnly();
        human = this.players.Find(player => !player.isAi);
        this.startPosition = startPosition;
        FinishLine = finishLine;
    }

    /// <summary>Carries the caster, the power-up and the target.</summary>
    public event Action<Player, PowerUp, Player>? onPowerUpHit;
    public event Action? onRaceFinished;

    /// <summary>Those still racing, leader first.</summary>
    public IReadOnlyList<Player> Players { get; }

    /// <summary>Those who have arrived, winner first.</summary>
    public IReadOnlyList<Player> FinishPlayers => finishPlayers;
    public Player HumanPlayer => human ?? throw new InvalidOperationException("Only opponents run in this race.");
    public LevelGraph? Graph { get; set; }
    public FinishLine FinishLine { get; }

    /// <summary>Ranks the runners for this frame, and returns those who have just arrived.</summary>
    public IReadOnlyList<Player> UpdateRaceProgressions()
    {
        justFinishPlayers.Clear();
        foreach (var player in players)
        {
            UpdateProgression(player);
            if (player.normalizedRaceProgression >= 1)
                justFinishPlayers.Add(player);
        }
        foreach (var player in justFinishPlayers)
        {
            players.Remove(player);
            finishPlayers.Add(player);
            player.racePosition = finishPlayers.Count;
            player.SetRaceFinished();
        }
        foreach (var player in players)
            player.raceDistanceToHumanPlayer = player.raceProgression - (human ?? player).raceProgression;
        SortCharacters();
        return justFinishPlayersRO;
    }

    public void UpdateProgression(Player player) =>
        (player.normalizedRaceProgression, player.raceProgression) = ComputeProgression(player.gameState.Position);

    /// <summary>The progress is a length, so ground behind the start counts too.</summary>
    public (float Normalized, float Distance) ComputeProgression(Vector3 position)
    {
        if (!startPosition.Exists())
            return (0, 0);

        var start = startPosition.Position;
        var course = FinishLine.Owner.Position - start;
        var length = course.Length();
        if (length == 0)
            return (0, 0);
        var distance = MathF.Abs(Vector3.Dot(position - start, course)) / length;
        return (MathF.Min(distance / length, 1), distance);
    }

    public void SortCharacters()
    {
        if (players.Count == 3)
        {
            SwapIfBehind(0, 1);
            SwapIfBehind(0, 2);
            SwapIfBehind(1, 2);
        }
        else
        {
            // An insertion sort: level runners keep their order, so positions do not flicker.
            for (var i = 1; i < players.Count; i++)
            {
                var place = i;
                while (place > 0 && SwapIfBehind(place - 1, place))
                    place--;
            }
        }
        for (var i = 0; i < players.Count; i++)
            players[i].racePosition = finishPlayers.Count + i + 1;
    }

    public void OnPowerUpHit(Player caster, PowerUp pup, Player Target) => onPowerUpHit?.Invoke(caster, pup, Target);

    public void SetRaceFinished() => onRaceFinished?.Invoke();

    public IEnumerable<Player> GetFirstPlayers(int count, Player? excluded) => TakeRacers(count, excluded, () => 0);

    /// <summary>When too few are ahead, those just behind make up the count.</summary>
    public IEnumerable<Player> GetAheadPlayers(int count, Player aheadOf) =>
        TakeRacers(count, aheadOf, () => IndexOf(aheadOf) - count);

    /// <summary>When too few are behind, those just ahead make up the count.</summary>
    public IEnumerable<Player> GetBehindPlayers(int count, Player behindOf) =>
        TakeRacers(count, behindOf, () => Math.Min(IndexOf(behindOf), players.Count - count - 1));

    private int IndexOf(Player player) => players.IndexOf(player);

    private IEnumerable<Player> TakeRacers(int count, Player? excluded, Func<int> firstIndex)
    {
        var first = Math.Max(Math.Min(firstIndex(), players.Count - 1), 0);
        for (var i = first; i < players.Count && count > 0; i++)
        {
            if (players[i] == excluded || players[i].raceFinished)
                continue;
            count--;
            yield return players[i];
        }
    }

    private bool SwapIfBehind(int first, int second)
    {
        if (players[first].normalizedRaceProgression >= players[second].normalizedRaceProgression)
            return false;
        (players[first], players[second]) = (players[second], players[first]);
        return true;
    }
}
