using fennorak.modules.economy;

/// <summary>A card of nobody in particular, which becomes somebody's when it is granted.</summary>
public class Card : DisplayableItem
{
    /// <summary>A card that the player has a use for, or coins when there is none.</summary>
    public Item ToSpecificItem()
    {
        var wanted = new WantedCards(ProfileService.Profile);
        return wanted.Count == 0 ? Economy.Coins : wanted.CardAt(Rng.Range(0, wanted.Count));
    }
}
