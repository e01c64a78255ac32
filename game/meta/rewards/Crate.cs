using fennorak.modules.economy;
using fennorak.modules.localization;

/// <summary>A loot box with a model to open on screen.</summary>
public class Crate : LootBox
{
    public string descriptionKey = "";

    // These four figures only fill in the description; the odds themselves are in the content.
    public int woodEquivalent;
    public float probaRunner;
    public float probaPowerUp;
    public float probaCardsCoins;

    public SceneObject template = null!;

    public SceneObject Template => template;

    public string Description =>
        Localization.Translation.Get(descriptionKey, Name, woodEquivalent, probaRunner, probaPowerUp, probaCardsCoins);
}
