/// <summary>One row of a power-up's stats.</summary>
public class PowerUpStatUI : Component
{
    public TextView description = null!;
    public TextView value = null!;

    public void UpdateValues(string description, string value) =>
        (this.description.Text, this.value.Text) = (description, value);
}
