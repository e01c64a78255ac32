/*
 * Registers the shop's scene and screen, and builds the page as a sideways list of sections. A
 * section pairs a template with, for single offers, the product it sells; Build passes them to a
 * ShopController together with the list's content, where they belong. Install also installs the
 * VIP page.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The shop's page: timed offers first, then the shelves, then what the store sells.</summary>
public static class ShopContent
{
    /// <summary>
    /// Used for the scene's registration, the screen asset, the asset's scene field and the screen
    /// object, which keeps the four in step.
    /// </summary>
    private const string SceneName = "Shop";

    /// <summary>
    /// The order here is the order of the page. The spread puts in one section for each league with
    /// an offer, so the number of sections varies with the catalogue. Reading the property makes
    /// new section objects, and Build does so once per page.
    /// </summary>
    private static List<ShopSectionBase> Sections =>
        [
            .. ShopCatalog.LeaguesWithOffers.Select(league =>
                For(ShopCatalog.LeagueOffer(league), ShopStalls.LeagueOffer)
            ),
            For(ShopCatalog.DailyGift, ShopStalls.DailyGift),
            For(ShopCatalog.DailyDeal, ShopStalls.DailyDeal),
            For(ShopCatalog.Pack, ShopStalls.Pack),
            For(ShopCatalog.OutfitOfTheDay, ShopStalls.Outfit),
            new ShopSection { template = ShopShelves.Crates },
            new ShopSection { template = ShopShelves.Coins },
            new ShopSection { template = ShopShelves.Gems },
            For(ShopCatalog.OutfitOfTheMonth, ShopStalls.Outfit),
            new ZephPassSection { template = ShopStalls.Pass },
            new VIPSection { template = ShopStalls.Vip },
            new NoAdsSection { product = ShopCatalog.NoAds, template = ShopStalls.NoAds },
        ];

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Assets.Define<ShopScreen>(SceneName, screen => screen.scene = SceneName));
        VipPage.Install();
    }

    private static void Build(Scene scene)
    {
        var screen = scene.Screen(SceneName, SortOrders.Screen);
        screen.Backdrop(Palette.Orange);
        var header = screen.Header(LK.UI_Shop);
        var page = screen.SideList(28).Stretched(0, Kit.HeaderHeight - 16, 0, 24);
        screen.Label(LK.UI_VIP_Android, 32).Across(Align.Bottom, 44, 12, Kit.Margin);
        screen.Add(
            new ShopController
            {
                back = header.Back,
                home = header.Home,
                scrollRect = page,
                contentParent = page.Content,
                sections = Sections,
            }
        );
    }

    /// <summary>
    /// Product and template are independent: the outfits of the day and of the month use the same
    /// stall with different products.
    /// </summary>
    private static UniqueProductSection For(StoreProduct product, SceneObject template) =>
        new() { product = product, template = template };

    /// <summary>The store will not sell this to a VIP, who sees no ad breaks anyway.</summary>
    private sealed class NoAdsSection : UniqueProductSection
    {
        public override void CreateUI(UiRect parent)
        {
            // VIP status is read when the section is asked for its UI, not when the list is made.
            // For a VIP the section stays in the list but builds nothing.
            if (!Economy.IsVIP)
                base.CreateUI(parent);
        }
    }
}
