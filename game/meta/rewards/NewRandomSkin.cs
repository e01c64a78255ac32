using fennorak.modules.economy;

/// <summary>Unlocks one skin of a list.</summary>
public class NewRandomSkin : Item
{
    public List<Skin> skins = [];

    /// <summary>One of the skins that the player lacks, or null when all are owned.</summary>
    public Skin? GetRandomSkin()
    {
        var lacking = skins.FindAll(skin => !skin.IsUnlocked());
        lacking.Shuffle();
        return lacking.FirstOrDefault();
    }
}
