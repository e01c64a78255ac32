/*
 * Lays out the page on which a new card is traded for one already in the deck. Build makes the
 * visible parts and hands them to a PowerUpReplaceController, which takes over from there. Screen
 * defines the asset behind the page and sets its power-up to the bubble.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>A new card held over the deck, whose cards wobble until one is picked to make way for it.</summary>
internal static class DeckSwapView
{
    public static PowerUpReplace Screen =>
        Assets.Define<PowerUpReplace>(
            nameof(PowerUpReplace),
            screen =>
            {
                // The scene goes by the asset's own name, so the two have to be renamed together.
                screen.scene = screen.name;
                screen.powerUp = PowerUpCatalog.Bubble;
            }
        );

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Deck swap", SortOrders.Screen);
        screen.Backdrop(Palette.Purple);
        screen.Rays(Color.White.WithAlpha(0.7f), 800).On(Align.Top, 0, -270);
        var header = screen.Header(LK.UI_Powerup_Deck);
        var deck = screen.Panel().Sized(1560, 450).At(Align.Bottom, 0, Kit.Margin).Sliding(0, -80);
        deck.Ribbon(LK.UI_Powerup_Switch, Palette.Blue, 1160, y: -8);
        screen.Add(
            new PowerUpReplaceController
            {
                back = header.Back,
                home = header.Home,
                card = DeckCards.Card(screen).On(Align.Top, 0, -320).Scaled(1.45f).Bobbing(10),
                deckSlots = DeckCards.Slots(deck.Row(24).Stretched(0, 60, 0, 8).Scaled(1.28f)),
            }
        );
    }
}
