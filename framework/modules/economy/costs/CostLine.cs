namespace fennorak.modules.economy;

/// <summary>One payable part of a price.</summary>
public abstract class CostLine
{
    public abstract string DisplayCost { get; }

    public abstract bool CanPay();

    /// <summary>True when paid. The two labels say where and why the payment happens.</summary>
    public abstract Task<bool> Pay(string context, string action);
}
