using fennorak.modules.economy;
using fennorak.modules.localization;

/// <summary>An item with a name and pictures.</summary>
public class DisplayableItem : Item
{
    public string nameKey = "";
    public Sprite? icon;

    /// <summary>The rich-text tag that shows the item's icon inside a text.</summary>
    public string tmpIcon = "";

    public virtual string DisplayName => Localization.Translation[nameKey];

    public virtual Sprite? Icon => icon;

    public virtual string TmpIcon => tmpIcon;
}
