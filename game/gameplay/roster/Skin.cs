/*
 * Describes one look by its id, template object, two optional icons, rarity and localized name,
 * with read-only properties over the editable fields; the name is read from the localized string
 * at each call.
 */
using fennorak.modules.localization;

/// <summary>One look of a character.</summary>
public class Skin : ScriptableModel
{
    public enum SkinRarity
    {
        Common,
        Rare,
        Epic,
        Legendary,
    }

    public string id = "";
    public SceneObject characterTemplate = null!;
    public Sprite? headIcon;
    public Sprite? bodyIcon;
    public SkinRarity rarity;
    public LocalizedString skinName = new();

    public string Id => id;
    public SceneObject Template => characterTemplate;
    public Sprite? HeadIcon => headIcon;
    public Sprite? BodyIcon => bodyIcon;
    public SkinRarity Rarity => rarity;
    public string SkinName => skinName.Value;
}
