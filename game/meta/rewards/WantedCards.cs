using fennorak.modules.economy;

/// <summary>The cards that the player has a use for, numbered: characters first, then power-ups.</summary>
internal sealed class WantedCards(Profile profile)
{
    private readonly List<CharacterProgression> characters = profile.UpgradableCharacters;
    private readonly List<PowerUpProgression> powerUps = profile.UpgradablePowerUps;

    public int Count => characters.Count + powerUps.Count;

    public Item CardAt(int index) =>
        index < characters.Count
            ? Asset.Create<CharacterCard>(card => card.Character = characters[index].Character)
            : Asset.Create<PowerUpCard>(card => card.PowerUp = powerUps[index - characters.Count].PowerUp);
}
