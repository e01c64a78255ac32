/*
 * Defines the lobby's pop-ups and gathers them into one settings asset. Each pairs something from
 * ShopCatalog with a dialog template, or has just an id, and all go through the private Define,
 * which names the asset and the pop-up alike. LeagueTable.Tier also calls LeagueOffer, so a league
 * and the list in All refer to a pop-up by the same id.
 */
using fennorak.module.infopopups;

namespace Zephlings.Content;

/// <summary>What may greet the player in the lobby: one pop-up at most in each run of the game.</summary>
public static class LobbyPopups
{
    public static PackOfferPopup Pack =>
        Define<PackOfferPopup>(
            "pack-offer",
            popup =>
            {
                (popup.packOffer, popup.template) = (ShopCatalog.Pack, OfferDialogs.Pack);
                popup.popupUnlockLeague = LeagueTable.Tier(LeagueName.Bronze, League.Tier.I);
            }
        );

    public static NoAdsPopup NoAds =>
        Define<NoAdsPopup>(
            "no-ads",
            popup => (popup.noAdsProduct, popup.template) = (ShopCatalog.NoAds, OfferDialogs.NoAds)
        );

    internal static InfoPopupsSettings All =>
        Assets.Define<InfoPopupsSettings>(
            "Pop-ups",
            all =>
                all.popups = [
                    Define<UpdateInfoPopup>("news-1.0"),
                    .. ShopCatalog.LeaguesWithOffers.Select(LeagueOffer),
                    Pack,
                    // These share the lowest priority, and take their turns in this order.
                    Define<EventPopup>("event"),
                    Define<ZephPassPromoPopup>("pass"),
                    Define<VIPPromoPopup>("vip"),
                    NoAds,
                ]
        );

    /// <summary>
    /// The id carries the league's number, not its name: Gold gives league-offer-3, the same text
    /// as the id of its shop offer.
    /// </summary>
    public static LeagueOfferPopup LeagueOffer(LeagueName league) =>
        Define<LeagueOfferPopup>(
            $"league-offer-{(int)league}",
            popup => (popup.leagueOffer, popup.template) = (ShopCatalog.LeagueOffer(league), OfferDialogs.League)
        );

    private static T Define<T>(string id, Action<T>? fill = null)
        where T : InfoPopup, new() =>
        Assets.Define<T>(
            id,
            popup =>
            {
                popup.id = id;
                // Runs after the id is set, so a fill can read it. Without a fill, as for the news
                // and the event, the id is all that is set here.
                fill?.Invoke(popup);
            }
        );
}
