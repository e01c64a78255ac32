/// <summary>Pick up power-ups.</summary>
public class CollectPowerUpMission : PowerUpMission, ICollectPowerUpListener
{
    /// <summary>
    /// Count checks caster, character and power-up before adding to Progress.
    /// </summary>
    public void OnCollectPowerUp(PowerUp powerUp) => Count(powerUp);
}
