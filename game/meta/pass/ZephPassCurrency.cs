/// <summary>The stars of one season.</summary>
public class ZephPassCurrency : TrovixCurrency
{
    public ZephPassBase pass = null!;

    public override string Id => $"{id}-{pass.Id}";
}
