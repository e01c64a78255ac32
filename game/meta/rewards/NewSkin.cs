using fennorak.modules.economy;

/// <summary>Unlocks a skin, and with it the character who wears it.</summary>
public class NewSkin : Item, IUniqueItem
{
    public Skin skin = null!;

    public Skin Skin
    {
        get => skin;
        set => skin = value;
    }

    public virtual bool ItemAlreadyOwned => skin.IsUnlocked();

    public override string ToString() => $"New Skin  ({skin.name})";
}
