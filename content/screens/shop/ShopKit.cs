using trovix.localization;

namespace Zephlings.Content;

/// <summary>What the shop's sections and the offers' dialogs share.</summary>
internal static class ShopKit
{
    private const float SectionHeight = 800;

    /// <summary>A template for a section of the page: a panel under a ribbon.</summary>
    public static UiRect Section(string name, string titleKey, Color color, float width, Action<Image> fill) =>
        Kit.Template(
            $"Shop {name}",
            section =>
            {
                var panel = section.Sized(width, SectionHeight).Panel();
                panel.Ribbon(titleKey, color, width + 16, y: -4);
                fill(panel);
            }
        );

    extension(EngineObject parent)
    {
        /// <summary>A green button whose caption is a price, for its view to fill in.</summary>
        public Button PriceButton(float width, float height = 104) =>
            parent.Button("", Palette.Green, 48).Sized(width, height).Named("Buy");

        /// <summary>A picture in front of turning rays, which its view fills in unless one is given.</summary>
        public Image Showpiece(float size, float y, Sprite? sprite = null)
        {
            parent.Rays(Color.White.WithAlpha(0.5f), size * 1.3f).At(Align.Center, 0, y);
            return parent.Icon(sprite, size).At(Align.Center, 0, y).Bobbing();
        }

        /// <summary>The sticker on a top right corner that names a discount.</summary>
        public (SceneObject Sticker, TextView Text) Discount()
        {
            var sticker = parent.Plate(Palette.Red).Sized(150, 72).On(Align.TopRight, -56, -30).Tilted(-10).Pulsing();
            return (sticker.Owner, sticker.Text("", 44).Stretched(8, 4, 8, 4));
        }

        /// <summary>The time left, on a dark pill.</summary>
        public TextView Countdown(Align place, float x, float y) =>
            parent.Well(28).Sized(270, 56).At(place, x, y).Text("", 36).Stretched(12, 2, 12, 2);

        /// <summary>A button that plays an ad, and is grey until one is ready.</summary>
        public Button AdButton(string key)
        {
            var button = parent.Button(color: null).Named(key);
            button.Icon(Icons.Ad, 68).At(Align.Left, 22);
            button.Label(key, 40).Stretched(96, 6, 20, 4);
            return button.With(
                new AdButton
                {
                    backgroundOn = button.Coat(Palette.Green).Owner,
                    backgroundOff = button.Coat(Palette.Grey).Owner,
                }
            );
        }

        /// <summary>Says that a VIP would get this without an ad or a payment.</summary>
        public TextView VipHint() => parent.Label(LK.UI_VIP_Free, 30).Tinted(Palette.Yellow);
    }
}
