/*
 * Turns the quantity rolled by the base class into stacks of cards drawn from WantedCards, or into
 * that many coins when no card is wanted.
 */
using fennorak.modules.economy;

/// <summary>Crate content that rolls a number of cards and deals them to what the player can still upgrade.</summary>
public class CardLootboxContent : RandomQuantityContent
{
    public int minDifferentCards;
    public int maxDifferentCards;
    public int minCardsQuantityPerStack;

    public override List<ItemQuantity> Open(int openCounter)
    {
        var roll = base.Open(openCounter);
        if (roll.Count == 0 || roll[0].quantity == 0)
            return roll;

        var quantity = roll[0].quantity;
        var wanted = new WantedCards(ProfileService.Profile);
        if (wanted.Count == 0)
            return [Economy.Coins.Times(quantity)];

        // Both limits are capped by the number of wanted cards. With limits 2 and 4 but 3 wanted
        // cards, the call is Range(2, 4), for 2 or 3 stacks.
        var stacks = Rng.Range(
            Math.Min(minDifferentCards, wanted.Count),
            Math.Min(maxDifferentCards, wanted.Count) + 1
        );
        // Sorted so that character cards precede power-up cards, as WantedCards numbers them.
        var picks = RandomUtils.DrawIndexes(stacks, wanted.Count).Order().ToList();
        var sizes = RandomUtils.SplitRandomly(quantity, stacks, minCardsQuantityPerStack);
        return [.. picks.Zip(sizes, (pick, size) => wanted.CardAt(pick).Times(size))];
    }
}
