using fennorak.modules.economy;
using fennorak.modules.localization;

/// <summary>A reward as a road shows it: a label, a picture and what it grants.</summary>
public abstract class RoadReward : ScriptableModel
{
    public LocalizedString rewardName = new();
    public Sprite? icon;
    public ItemQuantity content = new();

    public string RewardName => rewardName.Value;

    public Sprite? Icon => icon;

    public ItemQuantity Content => content;
}
