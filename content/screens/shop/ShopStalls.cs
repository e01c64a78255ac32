/*
 * Builds the shop sections that each present a single offer or promotion. Every section is a
 * ShopKit.Section whose callback fills the panel from the same few helpers: a showcase on top, a
 * button below and, for offers that run out, a timer between them. The callback then adds a view
 * component that holds references to those parts. The helpers' offsets depend on one another, so a
 * change to one height or inset has to be checked against the rest.
 */
using fennorak.modules.ads;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The sections that each sell one thing: a showcase above, and a button below.</summary>
internal static class ShopStalls
{
    // Four and a bit fit the screen, and the bit shows that the page goes on.
    private const float Width = 404;
    private const float PitchWidth = 520;
    /// <summary>
    /// 404 - 64 = 340, used in the wider sections too, so that the lower button is equally wide in
    /// every stall.
    /// </summary>
    private const float ButtonWidth = Width - 64;

    public static UiRect DailyGift => Daily("daily gift", GameTexts.Shop_Daily_Gift, Palette.Green, ad: null);

    public static UiRect DailyDeal =>
        Daily("daily deal", LK.UI_Shop_Daily_Offer, Palette.Blue, AdPlacements.DailyOffer);

    public static UiRect Pack => Timed("pack", LK.UI_Shop_Special_Offer, Palette.Pink);

    public static UiRect Outfit => Timed("outfit", LK.UI_Shop_Skin_Offer, Palette.Purple);

    public static UiRect LeagueOffer =>
        ShopKit.Section(
            "league offer",
            LK.UI_Shop_League_Offer,
            Palette.Red,
            Width + 240,
            panel =>
            {
                var showcase = Showcase(panel, Palette.Orange);
                // The showcase is 404 + 240 - 2 * 28 = 588 wide, so two items of 250 leave 88 to
                // spare.
                var (first, second) = OfferDialogs.Bundle(showcase, itemWidth: 250);
                var (sticker, discount) = showcase.Discount();
                var buy = Below(panel.PriceButton(ButtonWidth));
                AddTimer(panel);
                panel.With(
                    new ShopLeagueOfferButton
                    {
                        button = showcase,
                        alternativeButton = buy,
                        price = buy.Caption(),
                        firstItemIllustration = first.Picture,
                        firstItemTitle = first.Title,
                        secondItemIllustration = second.Picture,
                        secondItemTitle = second.Title,
                        discount = sticker,
                        discountText = discount,
                    }
                );
            }
        );

    public static UiRect Pass =>
        Promotion<OpenPassPopup>(
            LK.UI_Trovixpass,
            Palette.Orange,
            Icons.Pass,
            LK.UI_Trovixpass_Unlock,
            LK.UI_Trovixpass_Get
        );

    public static UiRect Vip =>
        Promotion<OpenVIPPopup>(GameTexts.Shop_VIP, Palette.Purple, Icons.Crown, LK.UI_VIP_Contents, LK.UI_Details);

    public static UiRect NoAds =>
        ShopKit.Section(
            "no ads",
            LK.UI_No_Ads,
            Palette.Teal,
            PitchWidth,
            panel =>
            {
                // Pitch has already set the picture and the words, so the view below gets only the
                // two buttons and the price.
                var pitch = Pitch(panel, Palette.Teal, Icons.NoAds, LK.UI_No_Ads_Description);
                var buy = Below(panel.PriceButton(ButtonWidth));
                panel.With(
                    new ShopProductButton
                    {
                        button = pitch,
                        alternativeButton = buy,
                        price = buy.Caption(),
                    }
                );
            }
        );

    /// <summary>A stall that only leads to the page on which its product is sold.</summary>
    private static UiRect Promotion<T>(string titleKey, Color color, Sprite picture, string textKey, string buttonKey)
        where T : PromotionButtons, new() =>
        ShopKit.Section(
            titleKey,
            titleKey,
            color,
            PitchWidth,
            panel =>
                panel.With(
                    new T
                    {
                        // Initializers run in the order written, so the pitch joins the panel
                        // before the button does. Both fields come from PromotionButtons, which is
                        // why T is bound to it.
                        bigButton = Pitch(panel, color, picture, textKey),
                        smallButton = Below(panel.Button(buttonKey, Palette.Yellow)),
                    }
                )
        );

    private static UiRect Daily(string name, string titleKey, Color color, RewardedAd? ad) =>
        ShopKit.Section(
            name,
            titleKey,
            color,
            Width,
            panel =>
            {
                var showcase = Showcase(panel, color);
                var (picture, title) = Goods(showcase);
                // A null ad, as for the daily gift, gives a plain free button; otherwise the
                // button is the one that waits for an ad.
                var claim = Below(ad == null ? panel.Button(LK.UI_Free, Palette.Green) : panel.AdButton(LK.UI_Free));
                // Below puts this exactly where the claim button is, so the two overlap. The view
                // gets the owner of each, which lets it show one without the other.
                var vipClaim = Below(panel.Button(LK.UI_Claim, Palette.Green));
                AddTimer(panel);
                panel.With(
                    new ShopDailyOfferButton
                    {
                        button = showcase,
                        illustration = picture,
                        title = title,
                        ad = ad,
                        claimButton = claim,
                        claimButtonGO = claim.Owner,
                        claimVIPButton = vipClaim,
                        claimVIPButtonGO = vipClaim.Owner,
                        vipText = showcase.VipHint().Across(Align.Top, 48, -20, 24).Owner,
                        claimedRoot = Claimed(panel),
                    }
                );
            }
        );

    /// <summary>
    /// Sections built here differ only in name, title and colour. Picture, title, price and
    /// discount start out empty, and the view gets a reference to each.
    /// </summary>
    private static UiRect Timed(string name, string titleKey, Color color) =>
        ShopKit.Section(
            name,
            titleKey,
            color,
            Width,
            panel =>
            {
                var showcase = Showcase(panel, color);
                var (picture, title) = Goods(showcase);
                var (sticker, discount) = showcase.Discount();
                var buy = Below(panel.PriceButton(ButtonWidth));
                AddTimer(panel);
                panel.With(
                    new ShopProductButton
                    {
                        button = showcase,
                        alternativeButton = buy,
                        price = buy.Caption(),
                        illustration = picture,
                        title = title,
                        discount = sticker,
                        discountText = discount,
                    }
                );
            }
        );

    /// <summary>
    /// The default bottom of 232 clears what lies beneath: the button reaches up to 36 + 108 = 144,
    /// and the timer takes 160 to 160 + 56 = 216.
    /// </summary>
    private static Button Showcase(Image panel, Color color, float bottom = 232)
    {
        var showcase = InPlaceOfShowcase(panel.Pressable(), bottom).Named("Showcase");
        showcase.Card(color);
        return showcase;
    }

    /// <summary>
    /// Shared by the showcase and the claimed cover, so that the cover still matches the showcase
    /// when the insets change.
    /// </summary>
    private static T InPlaceOfShowcase<T>(T item, float bottom = 232)
        where T : EngineObject => item.Stretched(28, 84, 28, bottom);

    private static (Image Picture, TextView Title) Goods(Button showcase) =>
        (showcase.Showpiece(260, 30), showcase.Text("", 52).Across(Align.Bottom, 80, 28, 24));

    // A showcase that takes the timer's room too, for a picture and some words.
    private static Button Pitch(Image panel, Color color, Sprite picture, string textKey)
    {
        // 164 clears the button's top edge at 144 but not the timer's band from 160 to 216, so a
        // section with a pitch has no room for AddTimer.
        var showcase = Showcase(panel, color, bottom: 164);
        showcase.Showpiece(240, 112, picture);
        showcase.Plate(Palette.Panel).Across(Align.Bottom, 200, 32, 20).Paragraph(textKey, 32).Stretched(12, 6, 12, 6);
        return showcase;
    }

    /// <summary>
    /// Sets the size anew, so a price button that ShopKit made 104 high ends up 108 high like the
    /// others.
    /// </summary>
    private static Button Below(Button button) => button.Sized(ButtonWidth, 108).At(Align.Bottom, 0, 36);

    private static void AddTimer(Image panel) =>
        panel.With(new ShopOfferTimer { timer = panel.Countdown(Align.Bottom, 0, 160) });

    /// <summary>
    /// The cover and the label hang under one area, so the view can show or hide both through
    /// claimedRoot. The label takes the lower button's place, 108 high and 36 from the bottom.
    /// </summary>
    private static UiRect Claimed(Image panel)
    {
        var claimed = panel.Area("Claimed");
        InPlaceOfShowcase(claimed.Patch(Palette.Outline.WithAlpha(0.6f), 24)).Solid().Icon(Icons.Check, 200);
        claimed.Label(LK.UI_Claimed, 48).Tinted(Palette.Pale).Across(Align.Bottom, 108, 36, 32);
        return claimed;
    }
}
