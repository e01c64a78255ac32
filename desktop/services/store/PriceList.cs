using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>What the pretend store calls each product and pretends to charge for it.</summary>
internal static class PriceList
{
    public static Entry? Find(string productId) =>
        productId switch
        {
            "gems_small" => new(0.99m, Icons.GemPile, LK.UI_Gems, "x80"),
            "gems_medium" => new(4.99m, Icons.GemSack, LK.UI_Gems, "x500"),
            "gems_large" => new(9.99m, Icons.GemChest, LK.UI_Gems, "x1200"),
            "gems_bargain" => new(2.99m, Icons.GemSack, LK.UI_Gems, "x500"),
            "premium_pass" => new(4.99m, Icons.Pass, LK.UI_Trovixpass),
            "no_ads" => new(2.99m, Icons.NoAds, LK.UI_No_Ads),
            "vip_weekly" => new(1.99m, Icons.Crown, LK.UI_VIP_Duration_01, "(VIP)", Days: 7),
            "vip_monthly" => new(5.99m, Icons.Crown, LK.UI_VIP_Duration_02, "(VIP)", Days: 30),
            _ => null,
        };

    /// <summary>A product's terms. Only a subscription has days, and it does not renew when they are up.</summary>
    public sealed record Entry(decimal Price, Sprite Icon, string TitleKey, string Detail = "", int Days = 0);
}
