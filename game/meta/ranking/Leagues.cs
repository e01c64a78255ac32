/// <summary>Every league tier, lowest first.</summary>
public class Leagues : Settings
{
    public List<League> leagues = [];

    public League? GetPowerUpLeague(PowerUp powerUp) =>
        leagues.Find(league => league.unlockedPowerUps.Contains(powerUp));

    /// <summary>Tiers do not count here: entering a league opens what any of its tiers lists.</summary>
    public bool IsPowerUpLeagueUnlocked(PowerUp powerUp) =>
        GetPowerUpLeague(powerUp) is { } league && Economy.TrophyRoad.CurrentLeague.LeagueIndex >= league.LeagueIndex;
}
