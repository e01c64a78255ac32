namespace fennorak.modules.economy;

/// <summary>A weighted range of quantities, with a bank that makes up for draws below the range's middle.</summary>
public class QuantityProbability : Probability
{
    public int minQuantity;
    public int maxQuantity;

    /// <summary>Only accumulates when linked to a field; a positive constant pays out every time.</summary>
    public Reference<float> bank = new();

    /// <summary>The bank pays out on every opening whose number is a multiple of this; never when below 1.</summary>
    public int debank;

    private protected int Span => maxQuantity - minQuantity;

    public int EvaluateQty(int openCounter)
    {
        var quantity = Maths.RoundToInt(Span * Rng.Value + minQuantity);
        bank.Value += Span * 0.5f + minQuantity - quantity;
        if (debank < 1 || openCounter % debank != 0 || bank.Value <= 0)
            return quantity;

        var payout = Maths.RoundToInt(bank.Value);
        bank.Value -= payout;
        return quantity + payout;
    }

    /// <summary>The chance that this entry wins with at least that quantity, taking the range as continuous.</summary>
    public float GetAtLeastProbability(int quantity)
    {
        if (Span == 0)
            return quantity > minQuantity ? 0 : Proba;
        return (1 - Maths.Clamp01((float)(quantity - minQuantity) / Span)) * Proba;
    }

    public override string Details<T>(List<T> probas)
    {
        var chance = PercentIn(probas);
        var atLeast = ProbabilitiesUtils.GetAtLeastProbability([.. probas.OfType<QuantityProbability>()], minQuantity);
        var odds = $"\t {chance:f2}% ({bonus.Value:f2}% Bonus)";
        var line =
            Span == 0
                ? $"\t- {minQuantity} : {odds}"
                : $"\t- [{minQuantity} -> {maxQuantity}] : {odds}\t ({chance / Span:f2}% by step)";
        return $"{line}\n\t- {minQuantity} or more : \t {atLeast * 100:f2}% ({bonus.Value:f2}% Bonus)\n";
    }

    private protected float PercentIn<T>(List<T> probas)
        where T : Probability => probas.GetProbabilityAbsolute(probas.FindIndex(entry => entry == this)) * 100;
}
