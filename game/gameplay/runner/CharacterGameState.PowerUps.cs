public partial class CharacterGameState
{
    public PowerUp? powerUp;

    public event Action? onCollectPowerUp;
    public event Action? onRemovePowerUp;
    public event Action? onPowerUpStolen;
    public event Action? onStealPowerUp;
    public event Action? onUsePowerUp;
    public event Action? onLaunchPowerUp;
    public event Action? onCancelPowerUp;

    public PowerUp? PowerUp => powerUp;

    /// <summary>Takes the given copy, or else the deck's next one. Full hands take nothing.</summary>
    public void CollectPowerUp(PowerUp? collected = null)
    {
        if (powerUp.Exists())
            return;
        if (!collected.Exists())
            collected = player.deck.GetNext();
        if (collected is null)
            return;
        Fennologger.Info(LOG, $"{player.DebugName} collected power up {collected}");
        Hold(collected);
        onCollectPowerUp?.Invoke();
    }

    public void RemovePowerUp()
    {
        powerUp?.onExpired -= RemovePowerUp;
        powerUp = null;
        onRemovePowerUp?.Invoke();
    }

    /// <summary>Gives up the held power-up, and returns a copy of it for the thief.</summary>
    public PowerUp? StolenPowerUp()
    {
        onPowerUpStolen?.Invoke();
        var copy = powerUp?.Copy();
        RemovePowerUp();
        return copy;
    }

    public void StealPowerUp(PowerUp pUp)
    {
        Hold(pUp);
        onStealPowerUp?.Invoke();
    }

    public void UsePowerUp()
    {
        if (powerUp is not { IsActive: true } || isMuted)
            return;
        powerUp.Use();
        onUsePowerUp?.Invoke();
    }

    public void PowerUpLaunched() => onLaunchPowerUp?.Invoke();

    /// <summary>Stops what the runner has already fired; the held power-up stays.</summary>
    public void CancelPowerUp() => onCancelPowerUp?.Invoke();

    private void Hold(PowerUp held)
    {
        powerUp = held;
        held.onExpired += RemovePowerUp;
        held.OnCollected(player);
    }
}
