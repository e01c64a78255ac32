using fennorak.modules.economy;

/// <summary>The premium track of one season, owned when its id is among the profile's claims.</summary>
public class ZephPassPremium : Item
{
    public ZephPassBase pass = null!;

    public override string Id => $"{id}-{pass.Id}";
}
