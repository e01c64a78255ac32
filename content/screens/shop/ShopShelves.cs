/*
 * Builds the shop sections that stack rows of products under one ribbon. Each property hands Shelf
 * a list from the catalogue and a factory for views. Shelf frames the section through
 * ShopKit.Section and calls Row once per product, in list order. Row lays out a card and its price
 * button, hands those parts to the view and adds the view last.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The sections that always sell the same three things, one above the other.</summary>
internal static class ShopShelves
{
    private const float Width = 600;

    /// <summary>
    /// The factory gives each row a view of its own, here a more specific one that also carries the
    /// dialog's template.
    /// </summary>
    public static UiRect Crates =>
        Shelf(
            "crates",
            LK.UI_Crates,
            Palette.Teal,
            ShopCatalog.CrateShelf,
            () => new ShopCrateButton { popupTemplate = OfferDialogs.Crate }
        );

    public static UiRect Coins => Shelf("coins", LK.UI_Pack_Coins, Palette.Blue, ShopCatalog.CoinShelf, () => new());

    public static UiRect Gems => Shelf("gems", LK.UI_Pack_Gems, Palette.Purple, ShopCatalog.GemShelf, () => new());

    private static UiRect Shelf(
        string name,
        string titleKey,
        Color color,
        IReadOnlyList<BasicProduct> products,
        Func<ShopProductButton> newView
    ) =>
        ShopKit.Section(
            name,
            titleKey,
            color,
            Width,
            panel =>
            {
                // Three rows of 218 with gaps of 14 need 682, and the insets leave 800 - 76 - 28 =
                // 696, so a fourth row would not fit.
                var rows = panel.Column(14).Stretched(0, 76, 0, 28).With(new MultiProductUI());
                foreach (var product in products)
                    Row(rows, color, product, newView());
            }
        );

    private static void Row(UiRect rows, Color color, BasicProduct product, ShopProductButton view)
    {
        var row = rows.Area(product.Id).Sized(Width - 56, 218);
        var card = row.Pressable();
        card.Card(color);
        var buy = row.PriceButton(280, 96).At(Align.BottomRight, -28, 28);

        (view.product, view.button, view.alternativeButton, view.price) = (product, card, buy, buy.Caption());
        view.illustration = card.Icon(null, 184).At(Align.Left, 28, 6);
        view.title = card.Text("", 50).Sized(300, 72).At(Align.TopRight, -18, -18);
        row.Add(view);
    }
}
