using fennorak.modules.economy;

/// <summary>One list of rewards on its way into the profile, and the summary of it that the player will see.</summary>
internal sealed class RewardGrant(Profile profile, string context, string action)
{
    // By exact type. Every other kind, the pass and event currencies among them, is shown first.
    private static readonly Type[] RevealOrder =
    [
        typeof(TrovixCurrency),
        typeof(CharacterCard),
        typeof(PowerUpCard),
        typeof(NewPowerUp),
        typeof(NewSkin),
    ];

    private readonly List<ItemQuantity> summary = [];

    public List<ItemQuantity> Apply(IEnumerable<ItemQuantity> rewards)
    {
        // Generic cards are all dealt before anything is granted, and are granted last.
        var lines = rewards
            .OrderBy(line => line.item is Card)
            .Select(line => (line.item is Card card ? card.ToSpecificItem() : line.item, line.quantity))
            .ToList();

        foreach (var (item, quantity) in lines)
            Grant(item, quantity);
        return [.. summary.OrderBy(line => Array.IndexOf(RevealOrder, line.item.GetType()))];
    }

    // Crates and the premium pass have their own ways in, and do nothing here.
    private void Grant(Item item, int quantity)
    {
        switch (item)
        {
            case CharacterCard card:
                profile[card.Character].AddCards(quantity);
                Merge(card, quantity, other => other.Character == card.Character);
                break;
            case PowerUpCard card:
                profile[card.PowerUp].AddCards(quantity);
                Merge(card, quantity, other => other.PowerUp == card.PowerUp);
                break;
            case TrovixCurrency currency:
                profile.AddItem(currency, quantity, context, action);
                Merge(currency, quantity, other => other.Id == currency.Id);
                break;
            case NewSkin { Skin: { } skin } when !profile.IsSkinUnlocked(skin):
                profile.UnlockSkin(skin);
                summary.Add(item.Times(quantity));
                break;
            case NewRandomSkin pool when pool.GetRandomSkin() is { } skin:
                profile.UnlockSkin(skin);
                summary.Add(Asset.Create<NewSkin>(reward => reward.Skin = skin).Times(1));
                break;
            case NewPowerUp reward:
                GrantPowerUp(reward.PowerUp, quantity);
                break;
            case NoAdsItem:
                profile.AddItem(item, quantity, context, action);
                summary.Add(item.Times(quantity));
                break;
            case VIP:
                summary.Add(item.Times(quantity));
                break;
        }
    }

    private void GrantPowerUp(PowerUp? named, int quantity)
    {
        if ((named ?? profile.LockedPowerUps.GetRandom()?.PowerUp) is not { } powerUp)
            return;

        profile.UnlockPowerUp(powerUp);
        if (!summary.Exists(line => line.item is NewPowerUp shown && shown.PowerUp == powerUp))
            summary.Add(Asset.Create<NewPowerUp>(reward => reward.PowerUp = powerUp).Times(quantity));
    }

    private void Merge<T>(T item, int quantity, Func<T, bool> isSame)
        where T : Item
    {
        if (summary.Find(line => line.item is T other && isSame(other)) is { } earlier)
            earlier.quantity += quantity;
        else
            summary.Add(item.Times(quantity));
    }
}
