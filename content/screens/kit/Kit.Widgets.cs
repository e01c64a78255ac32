using fennorak.modules.controls;
using fennorak.modules.uicomponents;

namespace Zephlings.Content;

/// <summary>The top of a full screen: the way back on the left, its title, and the way home on the right.</summary>
public sealed record Header(Button Back, Button Home, TextView Title, UiRect Row)
{
    /// <summary>Adds a text after the title, for how much has been collected.</summary>
    public TextView Count() => Row.Text("", 48).Tinted(Palette.Yellow).Sized(0, 88).Fitted();
}

public static partial class Kit
{
    private const float Lip = 10;

    extension(EngineObject parent)
    {
        /// <summary>A button with a translated caption; 320 by 104 until it is given a size.</summary>
        public Button Button(string key, Color color, float textSize = 46)
        {
            var button = parent.Button(color).Named(key);
            button.Label(key, textSize).Stretched(20, 6, 20, 4);
            return button;
        }

        /// <summary>
        /// A button with nothing on it yet; without a colour it has no surface either (see <c>Coat</c>).
        /// </summary>
        public Button Button(Color? color)
        {
            var button = parent.Pressable().Sized(320, 104);
            var feel = button.Owner.Require<ButtonFeel>();
            feel.face.Stretched(0, 0, 0, Lip);
            feel.light = feel.body.Patch(Color.Clear, 22).Stretched(5);
            feel.face.MoveToFront();
            if (color is { } coat)
                button.Coat(coat);
            return button;
        }

        public Button IconButton(Sprite icon, Color color, float size = 96)
        {
            var button = parent.Button(color).Sized(size, size).Named(icon.name);
            button.Icon(icon, size * 0.6f);
            return button;
        }

        /// <summary>The red cross on the top right corner of a panel.</summary>
        public Button CloseButton() => parent.IconButton(Icons.Close, Palette.Red, 88).On(Align.TopRight, -20, -20);

        /// <summary>A button that looks like whatever is put in it, such as a card. It fills its parent.</summary>
        public Button Pressable()
        {
            var root = parent.Blocker().Named("Button").UiRect;
            var body = root.Area("Body");

            root.Add(new ButtonFeel { body = body, face = body.Area("Face") });
            root.Add(new ButtonFeedbacks { template = Sounds.ButtonFeedback });
            return root.Add<Button>();
        }

        /// <summary>
        /// Back and title top left, home top right; the currency bar fits between. More can join the title's row.
        /// </summary>
        public Header Header(string titleKey)
        {
            var strip = parent.Area("Header").Across(Align.Top, HeaderHeight).Sliding(0, 80);
            var back = strip.IconButton(Icons.Back, Palette.Blue).At(Align.TopLeft, Margin, -Margin);
            var home = strip.IconButton(Icons.Home, Palette.Blue).At(Align.TopRight, -Margin, -Margin);
            var row = strip.Row(20, Align.Left).Sized(1000, 88).At(Align.TopLeft, 156, -Margin);
            return new Header(back, home, row.Label(titleKey, 64).Sized(0, 88).Fitted(), row);
        }

        /// <summary>An on and off switch.</summary>
        public Toggle Switch()
        {
            var track = parent.Plate(Palette.Well, 32).Sized(140, 68).Named("Switch").Solid();
            track.Disc(Palette.Grey, 60).At(Align.Left, 4);
            var on = track.Plate(Palette.Green, 32);
            on.Disc(Color.White, 60).At(Align.Right, -4);
            return track.Owner.Add(new Toggle { Mark = on.Owner });
        }

        public TextField InputField(string placeholderKey, float width, float height = 96)
        {
            var box = parent.Plate(Palette.Well).Sized(width, height).Named("Input").Solid().With(new ClipMask());
            box.Icon(Icons.Pencil, height * 0.52f).At(Align.Right, -20);
            var placeholder = box.Label(placeholderKey, 40).Tinted(Palette.Grey).Stretched(28, 8, 80, 8);
            var label = box.Text("", 48).Stretched(28, 8, 80, 8);
            return box.Owner.Add(new TextField { Label = label, Placeholder = placeholder.Owner });
        }

        /// <summary>
        /// A clipped area that scrolls sideways over content that someone else sizes, from its left edge.
        /// </summary>
        public ScrollView Scroller()
        {
            var viewport = parent.Blocker().Named("List").With(new ClipMask());
            var content = viewport.Area("Content");
            (content.AnchorMax, content.Pivot) = (new Vector2(0, 1), Align.Left.Point);
            return viewport.Owner.Add(new ScrollView { Content = content });
        }

        /// <summary>A row that scrolls sideways, and is as long as its children need.</summary>
        public ScrollView SideList(float spacing = 24)
        {
            var list = parent.Scroller();
            list.Content.Fitted().Add(new RowLayout { Spacing = spacing, Padding = new Insets(Margin, 0) });
            return list;
        }

        /// <summary>A grid that scrolls up and down, and is as long as its children need.</summary>
        public ScrollView GridList(float cellWidth, float cellHeight, float spacing = 16)
        {
            var list = parent.Scroller();
            (list.Horizontal, list.Vertical) = (false, true);
            list.Content.Across(Align.Top, 0).FittedHeight();
            list.Content.Add(
                new GridLayout
                {
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Spacing = new Vector2(spacing),
                    Padding = 20,
                    Alignment = Align.Top,
                }
            );
            var rail = RectOf(list).Area("Rail");
            (rail.AnchorMin, rail.SizeDelta, rail.AnchoredPosition) = (Vector2.UnitX, new(12, -48), new(-14, 0));
            rail.Patch(Palette.Pale.WithAlpha(0.6f), 6).With(new ScrollThumb { list = list });
            return list;
        }

        /// <summary>
        /// A burst of rays for each level gained by what <paramref name="shown"/> gives, with the new level this far
        /// above or below its middle. Put it before what it is to shine behind.
        /// </summary>
        public LevelUpFlourish LevelUpFlourish(Func<CardProgress?> shown, float size, float captionY)
        {
            var burst = parent.Area("Level up").Sized(size, size);
            burst.Rays(Palette.Yellow, size);
            var caption = burst
                .Text("", 84)
                .Tinted(Palette.Yellow)
                .Sized(size * 1.3f, 110)
                .At(Align.Center, 0, captionY);
            return burst.Add(new LevelUpFlourish { shown = shown, caption = caption });
        }

        /// <summary>
        /// An unseen area that fills its parent and reports clicks, and a key if one is given, to a control.
        /// </summary>
        public TapZone TapZone(TapControl control, Key key = Key.None)
        {
            var area = parent.Blocker().Named("Tap zone").Owner;
            if (key != Key.None)
                area.Add(new TapKey { tapControl = control, key = key });
            return area.Add(new TapZone { control = control });
        }
    }

    /// <summary>Gives a button a surface. One that changes colour has several, of which its view shows one.</summary>
    public static Image Coat(this Button button, Color color)
    {
        var feel = button.Owner.Require<ButtonFeel>();
        var coat = feel.body.Picture(Shapes.Button(color), "Coat");
        coat.Owner.MoveToBack();
        feel.greyed.Add(coat.Owner.Add(new ImageEffect { Enabled = false }));
        return coat;
    }

    /// <summary>The first text on a button.</summary>
    public static TextView Caption(this Button button) => button.Owner.GetInChildren<TextView>(includeInactive: true)!;
}
