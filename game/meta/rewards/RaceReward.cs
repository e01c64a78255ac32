using fennorak.modules.economy;

/// <summary>The extra reward after a race, which the player still has to unlock.</summary>
public class RaceReward : ScriptableModel
{
    public bool isSpecialReward;
    public ItemQuantity content = new();
    public UnlockMode unlockMode;

    public enum UnlockMode
    {
        Ads,
        Premium,
        VIP,
    }

    public bool IsSpecialReward => isSpecialReward;

    public ItemQuantity Content => content;

    /// <summary>Settles whose cards a generic card reward holds, so that the offer can show them.</summary>
    public void ConvertContent()
    {
        if (content.item is Card card)
            content.item = card.ToSpecificItem();
    }
}
