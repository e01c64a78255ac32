namespace Zephlings.Content;

// Offsets run right and up, like the screen: At(Align.TopRight, -32, -32) is inside the corner.
public static partial class Kit
{
    extension<T>(T item)
        where T : EngineObject
    {
        /// <summary>Puts the item's own corner, edge or middle on the same one of its parent.</summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            var rect = RectOf(item);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point;
            rect.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>Puts the item's middle on a corner or an edge of its parent.</summary>
        public T On(Align place, float x = 0, float y = 0)
        {
            RectOf(item.At(place, x, y)).Pivot = Align.Center.Point;
            return item;
        }

        /// <summary>Gives it a fixed size. One that filled its parent is centred in it.</summary>
        public T Sized(float width, float height)
        {
            var rect = RectOf(item);
            if (rect.AnchorMin != rect.AnchorMax)
                rect.At(Align.Center);
            rect.SizeDelta = new Vector2(width, height);
            return item;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var rect = RectOf(item);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Align.Center.Point);
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return item;
        }

        /// <summary>Spans the parent's width, less a margin at each side, at its top, middle or bottom.</summary>
        public T Across(Align place, float height, float y = 0, float margin = 0)
        {
            var rect = RectOf(item);
            var level = place.Point.Y;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, level), new(1, level), new(0.5f, level));
            (rect.SizeDelta, rect.AnchoredPosition) = (new(-2 * margin, height), new(0, y));
            return item;
        }

        /// <summary>Sizes a text, row, column or grid to what it holds.</summary>
        public T Fitted(bool width = true, bool height = false) =>
            item.With(new ContentFitter { Horizontal = width, Vertical = height });

        /// <summary>Keeps its width, and is as tall as what it holds.</summary>
        public T FittedHeight() => item.Fitted(width: false, height: true);

        /// <summary>Takes a share of the room that is left in the row or column it is in.</summary>
        public T Flexible(float share = 1) => item.With(new LayoutItem { Flexible = share });

        /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
        public T Floating() => item.With(new LayoutItem { Ignored = true });

        public T Padded(Insets padding)
        {
            InsideOf(item).Require<LayoutGroup>().Padding = padding;
            return item;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            RectOf(item).LocalEulerAngles = new Vector3(0, 0, degrees);
            return item;
        }

        public T Scaled(float scale)
        {
            RectOf(item).LocalScale = new Vector3(scale);
            return item;
        }

        public T Named(string name)
        {
            RectOf(item).name = name;
            return item;
        }

        /// <summary>Starts out inactive.</summary>
        public T Hidden()
        {
            RectOf(item).SetActive(false);
            return item;
        }

        /// <summary>Adds a component to the item's rectangle.</summary>
        public T With(Component component)
        {
            RectOf(item).Add(component);
            return item;
        }

        /// <summary>Scales in each time it is shown.</summary>
        public T Popping(float delay = 0) => item.With(new Entrance { delay = delay, scale = 0.6f });

        /// <summary>Slides in from this far away each time it is shown.</summary>
        public T Sliding(float x, float y, float delay = 0) =>
            item.With(new Entrance { delay = delay, offset = new Vector2(x, y) });

        /// <summary>Keeps swelling a little, to catch the eye.</summary>
        public T Pulsing(float amount = 0.06f) => item.With(new IdleMotion { pulse = amount });

        public T Bobbing(float height = 6) => item.With(new IdleMotion { bob = height });

        public T Spinning(float degreesPerSecond = -20) => item.With(new IdleMotion { spin = degreesPerSecond });
    }
}
