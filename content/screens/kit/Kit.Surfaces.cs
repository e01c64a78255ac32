using trovix.localization;

namespace Zephlings.Content;

// A surface fills its parent until it is given a size. Backdrops, dimmers, blockers and panels stop the pointer.
public static partial class Kit
{
    extension(EngineObject parent)
    {
        /// <summary>A sprite stretched over its rectangle; without one, a plain block.</summary>
        public Image Picture(Sprite? sprite, string name = "Picture") =>
            parent.Area(name).Add(new Image { Sprite = sprite, PointerTarget = false });

        /// <summary>A sprite that keeps its proportions inside a square.</summary>
        public Image Icon(Sprite? sprite, float size)
        {
            var icon = parent.Picture(sprite, "Icon").Sized(size, size);
            icon.KeepAspect = true;
            return icon;
        }

        public Image Backdrop(Color color) => parent.Picture(Shapes.Backdrop(color), "Backdrop").Solid();

        /// <summary>Darkens what lies behind.</summary>
        public Image Dimmer(float strength = 0.72f) =>
            parent.Picture(null, "Dimmer").Tinted(Palette.Outline.WithAlpha(strength)).Solid();

        /// <summary>Shows nothing, but takes the pointer.</summary>
        public Image Blocker() => parent.Picture(null, "Blocker").Tinted(Color.Clear).Solid();

        public Image Panel(Color? color = null) =>
            parent.Picture(Shapes.Panel(color ?? Palette.Panel), "Panel").Solid();

        /// <summary>A panel that stacks its children, each as wide as itself, and is as tall as they need.</summary>
        public Image Sheet(float width, Insets padding, float spacing = 20) =>
            parent
                .Panel()
                .Sized(width, 0)
                .FittedHeight()
                .With(
                    new ColumnLayout
                    {
                        Padding = padding,
                        Spacing = spacing,
                        StretchAcross = true,
                    }
                );

        /// <summary>A darker hollow in a panel.</summary>
        public Image Well(float radius = 20) => parent.Patch(Palette.Outline.WithAlpha(0.5f), radius).Named("Well");

        /// <summary>A rounded area of one colour, which may be translucent, without an outline.</summary>
        public Image Patch(Color color, float radius = 20) =>
            parent.Picture(Shapes.Rounded(radius), "Patch").Tinted(color);

        /// <summary>A flat, outlined block.</summary>
        public Image Plate(Color color, float radius = 24) => parent.Picture(Shapes.Plate(color, radius), "Plate");

        public Image Card(Color color) => parent.Picture(Shapes.Card(color), "Card");

        public Image Disc(Color color, float size) => parent.Icon(Shapes.Disc(color), size).Named("Disc");

        public Image Halo(Color color, float size) => parent.Icon(Shapes.Halo, size).Tinted(color).Named("Halo");

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image Rays(Color color, float size) =>
            parent.Icon(Shapes.Rays, size).Tinted(color).Spinning().Named("Rays");

        /// <summary>A title banner; its text is returned, and an empty key leaves that to the caller.</summary>
        public TextView Ribbon(string key, Color color, float width, Align place = Align.Top, float y = 0)
        {
            var ribbon = parent.Picture(Shapes.Ribbon(color), "Ribbon").Sized(width, 120).On(place, 0, y).Floating();
            return ribbon.Label(key, 56).Stretched(72, 10, 72, 30);
        }

        /// <summary>
        /// Dims the screen and scales a titled panel in over it. Content starts 90 below the panel's top.
        /// </summary>
        public Image PopUp(string titleKey, float width, float height, Color? ribbon = null)
        {
            parent.Dimmer().With(new Entrance());
            var panel = parent.Panel().Sized(width, height).At(Align.Center, 0, -20).Popping();
            panel.Ribbon(titleKey, ribbon ?? Palette.Blue, Math.Min(width - 140, 860), y: -8).Named("Title");
            return panel;
        }

        /// <summary>
        /// A bar filled from 0 to 1. Add a text to it for a count; <c>bar.Fill</c> carries the image of the filled
        /// part.
        /// </summary>
        public Slider ProgressBar(Color color, float width, float height = 40)
        {
            var track = parent.Plate(Palette.Well, 16).Sized(width, height).Named("Progress");
            var fill = track.Area("Track").Stretched(5).Picture(Shapes.Bar(color), "Fill");
            return track.Owner.Add(new Slider { Interactable = false, Fill = fill.UiRect });
        }

        /// <summary>An icon and an amount on a dark pill, which is the parent of the text that is returned.</summary>
        public TextView CurrencyPill(
            Sprite? icon,
            float width = 240,
            Align place = Align.Center,
            float x = 0,
            float y = 0
        )
        {
            var pill = parent.Plate(Palette.Panel, 30).Sized(width, 64).At(place, x, y).Named("Pill");
            pill.Icon(icon, 84).On(Align.Left, 16);
            return pill.Text("0", 40).Stretched(62, 4, 18, 4);
        }

        /// <summary>The mark on a top right corner that says there is something new, or something to upgrade.</summary>
        public NotificationUI Badge(float x = -10, float y = -10)
        {
            var badge = parent.Area("Badge").Sized(56, 56).On(Align.TopRight, x, y).Hidden();
            var mark = badge.Disc(Palette.Red, 56).Pulsing(0.1f);
            return badge.Add(
                new NotificationUI
                {
                    newContent = mark.Owner,
                    message = mark.Text("!", 34).Stretched(6, 2, 6, 6),
                    upgrade = badge.Icon(Icons.Upgrade, 62).Bobbing(4).Owner,
                }
            );
        }

        /// <summary>
        /// The mark on one runner's or power-up's card: a tag that says "new" in words, since a new card may also
        /// have the cards to upgrade, or else the upgrade arrow, which stands for cards enough for the next level.
        /// Without <paramref name="saysNew"/> only the arrow is ever seen, as on a button that only upgrades.
        /// </summary>
        public NotificationUI ItemBadge(float x = -10, float y = -10, bool saysNew = true)
        {
            var badge = parent.Area("Badge").Sized(56, 56).On(Align.TopRight, x, y).Hidden();
            Image? tag = null;
            if (saysNew)
            {
                tag = badge.Plate(Palette.Red, 20).Sized(120, 50).At(Align.Center, -28, 0).Tilted(-8).Pulsing(0.06f);
                tag.Label(GameTexts.UI_Badge_New, 30).Stretched(8, 2, 8, 4);
            }
            return badge.Add(
                new NotificationUI { newContent = tag?.Owner, upgrade = badge.Icon(Icons.Upgrade, 62).Bobbing(4).Owner }
            );
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the pointer.</summary>
        public T Solid()
        {
            graphic.PointerTarget = true;
            return graphic;
        }
    }
}
