using fennorak.modules.ads;
using fennorak.modules.economy;

namespace fennorak.module.economy.ads;

/// <summary>A line of a price that is paid by watching an ad.</summary>
public class RewardedAdCost : CostLine
{
    public RewardedAd ad = null!;

    public override string DisplayCost => "Free";

    public override bool CanPay() => ad.IsAvailable;

    public override Task<bool> Pay(string context, string action) => ad.Show();
}
