/// <summary>A chance to start the race holding a power-up.</summary>
public class PowerUpAtStartAbility : CharacterAbility
{
    /// <summary>Per cent.</summary>
    public float probability;

    /// <summary>Left out, it is any power-up of the player's deck.</summary>
    public PowerUp? powerUp;

    public override string Description =>
        string.Format(base.Description, probability, $"<uppercase>{powerUp?.Name}</uppercase>");

    public override void OnRaceStart(Player player)
    {
        if (Rng.Value >= probability / 100)
            return;
        var gift = powerUp.Exists() ? powerUp : player.deck.PowerUps.GetRandom();
        if (!gift.Exists())
            return;
        var copy = gift.Copy();
        copy.ForceLevel(1);
        player.gameState.CollectPowerUp(copy);
    }
}
