/// <summary>A card towards one power-up's next level.</summary>
public class PowerUpCard : DisplayableItem
{
    public PowerUp powerUp = null!;

    public PowerUp PowerUp
    {
        get => powerUp;
        set => powerUp = value;
    }

    public override string ToString() => $"Power Up card ({powerUp.name})";
}
