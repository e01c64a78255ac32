/// <summary>Fire power-ups.</summary>
public class UsePowerUpMission : PowerUpMission, IUsePowerUpListener
{
    /// <summary>
    /// Missions stops calling this once Progress reaches the objective.
    /// </summary>
    public void OnUsePowerUp(PowerUp powerUp) => Count(powerUp);
}
