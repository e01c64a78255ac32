/*
 * Wraps each kind of payment in a Cost, so that the shop and the pass can name a price without
 * knowing the economy module's cost classes.
 */
using fennorak.module.economy.ads;
using fennorak.modules.ads;
using fennorak.modules.economy;
using fennorak.modules.economy.iap;
using fennorak.modules.iap;

namespace Zephlings.Content;

/// <summary>The ways in which something can be paid for.</summary>
internal static class Price
{
    /// <summary>
    /// A Cost with no part in it, which the daily gift uses.
    /// </summary>
    public static Cost Nothing => new();

    public static Cost InCoins(int coins) => new(new CoinsCost { coins = coins });

    public static Cost InGems(int gems) => new(new GemsCost { gems = gems });

    public static Cost InStore(AbstractIAP product) => new(new IAPCost(product));

    public static Cost OfAnAd(RewardedAd ad) => new(new RewardedAdCost { ad = ad });
}
