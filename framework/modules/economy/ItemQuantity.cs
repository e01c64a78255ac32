namespace fennorak.modules.economy;

/// <summary>An item and how many of it.</summary>
public class ItemQuantity : Model
{
    public Item item = null!;
    public int quantity = 1;

    public override string ToString() => $"{item?.name} ({quantity})";
}
