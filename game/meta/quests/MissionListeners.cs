// What happens in a race. Each kind of quest listens for one of these.

public interface IBumpListener
{
    void OnBump(Player bumper, Player bumped);
}

public interface IFinishRaceListener
{
    void OnFinishRace(Player player);
}

public interface ICollectPowerUpListener
{
    void OnCollectPowerUp(PowerUp powerUp);
}

public interface IUsePowerUpListener
{
    void OnUsePowerUp(PowerUp powerUp);
}

public interface IPowerUpHitListener
{
    void OnPowerUpHit(PowerUp powerUp);
}
