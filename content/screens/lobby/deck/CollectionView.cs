using trovix.localization;

namespace Zephlings.Content;

/// <summary>The deck along the top, and below it every power-up that is not in it.</summary>
internal static class CollectionView
{
    public static PowerUpSelect Screen =>
        Assets.Define<PowerUpSelect>(nameof(PowerUpSelect), screen => screen.scene = screen.name);

    public static void Build(Scene scene)
    {
        var screen = scene.Screen("Power-ups", SortOrders.Screen);
        screen.Backdrop(Palette.Blue);
        var header = screen.Header(LK.UI_Powerups);

        var deck = screen.Panel(Palette.Raised).Sized(1560, 304).At(Align.Top, 0, -Kit.HeaderHeight).Sliding(0, 40);
        deck.Icon(Icons.PowerUps, 148).On(Align.Left, 210, 50);
        deck.Paragraph(LK.UI_Powerup_Deck, 48).Sized(340, 104).On(Align.Left, 210, -72);

        var collection = screen.Panel().Stretched(Kit.Margin, 500, Kit.Margin, Kit.Margin).Sliding(0, -60);
        var cards = collection
            .GridList(DeckCards.Width, DeckCards.Height, 18)
            .Stretched(10, 12, 10, 16)
            .Padded(new Insets(20, 56, 20, 20));
        collection
            .Plate(Palette.Purple)
            .Sized(440, 72)
            .On(Align.Top)
            .Label(LK.UI_Collection, 42)
            .Stretched(16, 4, 16, 4);

        screen.Add(
            new PowerUpSelectController
            {
                previous = header.Back,
                home = header.Home,
                count = header.Count(),
                slots = DeckCards.Slots(deck.Row(18, Align.Right).Stretched(0, 0, 36, 8)),
                cardsParent = cards.Content,
                cardTemplate = DeckCards.Template,
            }
        );
    }
}
