using fennorak.modules.localization;

namespace fennorak.modules.economy;

/// <summary>An item that opens into other items.</summary>
public class LootBox : Item
{
    public string nameKey = "";
    public Sprite? icon;

    /// <summary>How often the box was opened. It only counts when linked to a field.</summary>
    public Reference<int> openCounter = new();
    public List<LootBoxContent> content = [];

    public string Name => Localization.Translation[nameKey];

    /// <summary>Opens the box once. The same item may appear several times in the result.</summary>
    public List<ItemQuantity> Open()
    {
        openCounter.Value++;
        var counter = openCounter.Value;
        return [.. content.SelectMany(entry => entry.Open(counter))];
    }

    public override string ToString() =>
        string.Concat(content.Where(entry => entry is not null).Select(entry => $"{entry}\n"));
}
