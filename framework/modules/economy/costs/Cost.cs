namespace fennorak.modules.economy;

/// <summary>A price, made of lines that are paid in order. Without lines it is free.</summary>
public class Cost
{
    public List<CostLine> costs = [];

    public Cost() { }

    public Cost(params CostLine[] lines) => costs = [.. lines];

    public virtual string DisplayCost => string.Concat(costs.Select(line => line.DisplayCost));

    public bool CanPay()
    {
        // Every line is asked, even after a refusal: asking may have effects of its own.
        var canPay = true;
        foreach (var line in costs)
            canPay &= line.CanPay();
        return canPay;
    }

    /// <summary>True when every line was paid. A line that fails neither stops nor refunds the others.</summary>
    public virtual async Task<bool> Pay(string context, string action)
    {
        if (!CanPay())
            return false;

        var paid = true;
        foreach (var line in costs)
            paid &= await line.Pay(context, action);
        return paid;
    }
}
