namespace fennorak.modules.economy;

/// <summary>A price line that is paid in items.</summary>
public abstract class ItemCost : CostLine
{
    public int quantity;
    public Item item = null!;

    public int Quantity => quantity;
    public Item Item => item;
}
