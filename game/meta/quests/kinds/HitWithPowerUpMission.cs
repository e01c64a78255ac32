/// <summary>Hit runners with power-ups.</summary>
public class HitWithPowerUpMission : PowerUpMission, IPowerUpHitListener
{
    public void OnPowerUpHit(PowerUp powerUp) => Count(powerUp);
}
