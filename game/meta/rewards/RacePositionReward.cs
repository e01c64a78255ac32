using fennorak.modules.economy;

/// <summary>What one finishing position earns.</summary>
public class RacePositionReward
{
    public string name = "";
    public List<ItemQuantity> items = [];
}
