using fennorak.modules.economy;

/// <summary>Unlocks a power-up: the one it names, or else any that the player's league allows.</summary>
public class NewPowerUp : Item
{
    public PowerUp? powerUp;

    private PowerUp? runTimePowerUp;

    public PowerUp? PowerUp
    {
        get => runTimePowerUp ??= powerUp;
        set => runTimePowerUp = value;
    }

    public override string ToString() => $"New Power Up  ({PowerUp?.name})";
}
