/*
 * Makes the popup templates for the league offer, the pack offer, the no-ads offer and the crate
 * details. All four go through Dialog, which creates the panel, price button and close button and
 * then calls the dialog's own build function for the rest. That function lays out the middle of
 * the panel and returns the controller with its widgets assigned, which Dialog adds to the screen
 * and hands back as the template's component.
 */
using fennorak.modules.economy;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The dialogs that sell one thing, over the lobby or the shop.</summary>
internal static class OfferDialogs
{
    public static LeagueOfferPopupController League =>
        Dialog<LeagueOfferPopupController>(
            "League offer",
            LK.UI_Shop_League_Offer,
            Palette.Red,
            (panel, buy, close) =>
            {
                var showcase = Showcase(panel, Palette.Orange);
                // Two columns of 340 with the 52 between them take up 732 of the showcase's width.
                // Bundle hands back the left item first, and the controller's first and second
                // fields keep that order.
                var (first, second) = Bundle(showcase, itemWidth: 340);
                var (sticker, discount) = showcase.Discount();
                return new()
                {
                    button = buy,
                    closeButton = close,
                    price = buy.Caption(),
                    timer = panel.Countdown(Align.Bottom, 0, 176),
                    firstItemIllustration = first.Picture,
                    firstItemTitle = first.Title,
                    secondItemIllustration = second.Picture,
                    secondItemTitle = second.Title,
                    discount = sticker,
                    discountText = discount,
                };
            }
        );

    public static PackOfferPopupController Pack =>
        Dialog<PackOfferPopupController>(
            "Pack offer",
            LK.UI_Shop_Special_Offer,
            Palette.Pink,
            (panel, buy, close) =>
            {
                // Unlike the league offer this shows a single picture, with its title along the
                // bottom of the showcase. Both start empty and are passed to the controller to
                // fill.
                var showcase = Showcase(panel, Palette.Pink);
                var picture = showcase.Showpiece(300, 40);
                var (sticker, discount) = showcase.Discount();
                return new()
                {
                    button = buy,
                    closeButton = close,
                    price = buy.Caption(),
                    timer = panel.Countdown(Align.Bottom, 0, 176),
                    illustration = picture,
                    title = showcase.Text("", 60).Across(Align.Bottom, 80, 24, 32),
                    discount = sticker,
                    discountText = discount,
                };
            }
        );

    public static NoAdsPopupController NoAds =>
        Dialog<NoAdsPopupController>(
            "No ads offer",
            LK.UI_No_Ads,
            Palette.Teal,
            (panel, buy, close) =>
            {
                // The picture is fixed, so nothing from the showcase is kept for the controller.
                // Its bottom is raised to 330 to clear the description, which spans 176 to 316.
                Showcase(panel, Palette.Teal, bottom: 330).Showpiece(260, 4, Icons.NoAds);
                panel.Paragraph(LK.UI_No_Ads_Description, 38).Across(Align.Bottom, 140, 176, 56);
                return new()
                {
                    button = buy,
                    closeButton = close,
                    price = buy.Caption(),
                };
            }
        );

    /// <summary>
    /// The title key is empty because the crate's name is known only later; the controller gets the
    /// text itself. That text is looked up by the name "Title" among the panel's descendants, so
    /// the lookup depends on PopUp having made one so named. The showcase stops at 400, above the
    /// well that reaches from 176 to 384.
    /// </summary>
    public static ShopCratePopup Crate =>
        Dialog<ShopCratePopup>(
            "Crate details",
            titleKey: "",
            Palette.Teal,
            (panel, buy, close) =>
                new()
                {
                    buy = buy,
                    close = close,
                    buyText = buy.Caption(),
                    title = panel.Owner.FindDescendant("Title")!.Require<TextView>(),
                    illustration = Showcase(panel, Palette.Blue, bottom: 400).Showpiece(230, 4),
                    description = panel
                        .Well()
                        .Across(Align.Bottom, 208, 176, 48)
                        .Paragraph("", 34)
                        .Stretched(16, 6, 16, 6),
                }
        );

    /// <summary>Two items side by side, with a plus between them.</summary>
    public static ((Image Picture, TextView Title) First, (Image Picture, TextView Title) Second) Bundle(
        EngineObject showcase,
        float itemWidth
    )
    {
        // The side is -1 for left and 1 for right. At an item width of 340 the columns are centred
        // at -196 and 196, which leaves 52 between them; the plus is 72 wide and so reaches 10
        // over each column.
        var items = (Item(-1), Item(1));
        showcase.Icon(Icons.Plus, 72).At(Align.Center, 0, 30);
        return items;

        (Image, TextView) Item(int side)
        {
            var column = showcase.Area("Item").Sized(itemWidth, 400).At(Align.Center, side * (itemWidth / 2 + 26));
            return (
                column.Showpiece(itemWidth * 0.8f, 30),
                column.Text("", 46).Wrapped().Across(Align.Bottom, 100, margin: 14)
            );
        }
    }

    /// <summary>
    /// The bottom inset is what a dialog keeps free for the things under the showcase. The default
    /// of 250 leaves room for the price button, which ends at 160, and a countdown placed at 176.
    /// </summary>
    private static Image Showcase(Image panel, Color color, float bottom = 250) =>
        panel.Card(color).Stretched(48, 92, 48, bottom);

    /// <summary>
    /// T is both the component that build returns and the one that Require then looks for on the
    /// finished template, so build must return the dialog's controller itself.
    /// </summary>
    private static T Dialog<T>(string name, string titleKey, Color ribbon, Func<Image, Button, Button, T> build)
        where T : Component =>
        Kit.ScreenTemplate(
                name,
                SortOrders.PopUp,
                screen =>
                {
                    var panel = screen.PopUp(titleKey, 960, 820, ribbon);
                    var buy = panel.PriceButton(420, 116).At(Align.Bottom, 0, 44);
                    // The close button is made before build runs, as it is one of its arguments.
                    // Whatever build adds to the panel therefore comes after both buttons in
                    // creation order.
                    screen.Add(build(panel, buy, panel.CloseButton()));
                }
            )
            .Require<T>();
}
