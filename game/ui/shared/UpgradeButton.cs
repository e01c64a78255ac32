using fennorak.modules.localization;

/// <summary>The button that levels a card up, with the price of the next level. What is short is written in red.</summary>
public class UpgradeButton : ModelBehaviour<CardProgress>
{
    private const string CardsIcon = "<sprite name=\"ui_cards\">";

    public Button button = null!;

    /// <summary>The look with enough cards.</summary>
    public SceneObject backgroundOn = null!;
    public SceneObject backgroundOff = null!;
    public TextView upgradeText = null!;
    public TextView priceText = null!;

    /// <summary>Its text takes the next level as {0}.</summary>
    public string upgradeTextKey = "";

    public Button Button => button;

    /// <summary>Whether the next level can be paid for. When it cannot, the player is told what is missing.</summary>
    public bool CheckPrice()
    {
        if (!model.HasEnoughCardsToLevelUp)
            PopupNotEnough.Show(CardsIcon);
        else if (!model.HasEnoughCoinsToLevelUp)
            PopupNotEnough.Show(Economy.Coins.TmpIcon);
        else
            return true;
        return false;
    }

    protected override void OnModelSet()
    {
        if (model.UpgradeCost is not { } cost)
            return;

        backgroundOn.SetActive(model.HasEnoughCardsToLevelUp);
        backgroundOff.SetActive(!model.HasEnoughCardsToLevelUp);
        upgradeText.Text = Localization.Translation.Get(upgradeTextKey, model.Level + 1);
        var cards = Price(CardsIcon, cost.cards, model.HasEnoughCardsToLevelUp);
        var coins = Price(Economy.Coins.TmpIcon, cost.coins, model.HasEnoughCoinsToLevelUp);
        priceText.Text = $"{cards} {coins}";
    }

    private static string Price(string icon, int amount, bool isAffordable) =>
        isAffordable ? $"{icon}{amount}" : $"<color=#FF0000>{icon}{amount}</color>";
}
