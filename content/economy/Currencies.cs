/*
 * Defines the currencies that races, crates, quests and events pay out. Every property goes
 * through Define, which uses one id for the balance, for analytics and for the icon shown inside
 * text.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The currencies. Balances are saved under these ids, so they must never change.</summary>
public static class Currencies
{
    public static TrovixCurrency Coins => Define<TrovixCurrency>("coins", LK.UI_Coins, Icons.Coin);

    public static TrovixCurrency Gems => Define<TrovixCurrency>("gems", LK.UI_Gems, Icons.Gem);

    public static TrovixCurrency Trophies => Define<TrovixCurrency>("trophies", GameTexts.UI_Trophies, Icons.Trophy);

    /// <summary>
    /// The pass is set in the extra step, as only this currency type has one.
    /// </summary>
    public static ZephPassCurrency Stars =>
        Define<ZephPassCurrency>("stars", LK.UI_Stars, Icons.Star, stars => stars.pass = SeasonPass.Monthly);

    public static EventCurrency Tickets => Define<EventCurrency>("tickets", GameTexts.UI_Tickets, Icons.Ticket);

    private static T Define<T>(string id, string nameKey, Sprite icon, Action<T>? more = null)
        where T : TrovixCurrency, new() =>
        Assets.Define<T>(
            id,
            currency =>
            {
                (currency.id, currency.analyticsName, currency.nameKey, currency.icon) = (id, id, nameKey, icon);
                // The id is part of the sprite's name, so coins needs a sprite called ui_coins.
                currency.tmpIcon = $"<sprite name=\"ui_{id}\">";
                // Runs last, so it can read or replace what was set above.
                more?.Invoke(currency);
            }
        );
}
