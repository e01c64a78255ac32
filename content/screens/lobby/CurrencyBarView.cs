namespace Zephlings.Content;

/// <summary>The coins and gems at the top right of the lobby and its screens.</summary>
internal static class CurrencyBarView
{
    private const float PillWidth = 250;

    public static CurrencyBar Screen =>
        Assets.Define<CurrencyBar>(
            nameof(CurrencyBar),
            screen => screen.prefab = Template.Require<CurrencyBarController>()
        );

    private static UiRect Template =>
        Kit.ScreenTemplate(
            "Currency bar",
            SortOrders.CurrencyBar,
            bar =>
            {
                var (coinsButton, coins) = Counter(bar, Icons.Coin, -460);
                var (gemsButton, gems) = Counter(bar, Icons.Gem, -156);
                bar.Hidden()
                    .Add(
                        new CurrencyBarController
                        {
                            coinsCounterButton = coinsButton,
                            coinsCounter = coins,
                            gemsCounterButton = gemsButton,
                            gemsCounter = gems,
                            animDuration = 0.6f,
                        }
                    );
            }
        );

    // Nothing answers a click on a counter, so its button is left without the look and sound of one.
    private static (Button Button, TextView Amount) Counter(UiRect bar, Sprite icon, float x)
    {
        var amount = bar.CurrencyPill(icon, PillWidth, Align.TopRight, x, -46);
        return (amount.Owner.Parent!.Add<Button>(), amount);
    }
}
