/// <summary>Takes a random rival's power-up at once, and hands it to the runner when the effect ends.</summary>
public class StealPowerUp : CharacterEffect
{
    /// <summary>Applied to the victim.</summary>
    public StatusEffect? stolenEffect;

    private PowerUp? stolenPowerUp;

    protected override void OnStartEffect()
    {
        Fennologger.Info(LOG, "Steal power Up");
        if (PickVictim() is not { } victim)
        {
            Fennologger.Info(LOG, "Power steal failed");
            return;
        }
        Fennologger.Info(LOG, $"{target} stole {victim.powerUp} to {victim}");
        stolenPowerUp = victim.StolenPowerUp();
        victim.ApplyStatusEffect(stolenEffect, 1).FireAndForget();
    }

    protected override void OnEndEffect()
    {
        if (stolenPowerUp.Exists())
            target.CollectPowerUp(stolenPowerUp);
    }

    private CharacterGameState? PickVictim() =>
        target
            .player.race?.Players.Where(rival => rival != target.player && rival.gameState.powerUp.Exists())
            .Select(rival => rival.gameState)
            .ToList()
            .GetRandom();
}
