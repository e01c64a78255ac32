namespace Zephlings.Playtests;

// The player's hands. Everything goes through the same input queue as the window's keys and mouse.
public sealed partial class Playtest
{
    public void Press(Key key)
    {
        Input.FeedKey(key, down: true);
        Step(2);
        Input.FeedKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Step();
    }

    public void Click(Vector2 point)
    {
        Input.FeedPointerMove(point);
        Input.FeedPointer(down: true);
        Step(2);
        Input.FeedPointer(down: false);
        Step();
    }

    /// <inheritdoc cref="Click(SceneObject, float)"/>
    public void Click(Component target, float maxSeconds = 10) => Click(target.Owner, maxSeconds);

    /// <summary>Wheels the target into view if it is in a list, waits until nothing covers it, and clicks its middle.</summary>
    public void Click(SceneObject target, float maxSeconds = 10)
    {
        ScrollTo(target);
        WaitUntil(() => CanClick(target), maxSeconds, $"\"{target.Path}\" to be clickable");
        Click(MiddleOf(target));
    }

    /// <summary>Whether a click on the target's middle would reach it.</summary>
    public bool CanClick(SceneObject target) =>
        target.ActiveInHierarchy
        && target.Get<Widget>() is null or { IsUsable: true }
        && PointerDispatcher.HitAt(MiddleOf(target))?.IsChildOf(target) == true;

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Input.FeedPointerMove(from);
        Input.FeedPointer(down: true);
        var frames = Maths.CeilToInt(seconds / Host.FrameSeconds);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Input.FeedPointerMove(Vector2.Lerp(from, to, (float)i / frames));
        }
        Step();
        Input.FeedPointer(down: false);
        Step();
    }

    /// <summary>Wheels the list until the whole target is in view, or at least its middle when it is too big.</summary>
    public void ScrollTo(SceneObject target)
    {
        const float Margin = 60;
        if (target.GetInParent<ScrollView>() is not { } list || !target.IsChildOf(list.Content))
            return;

        var lastPosition = new Vector2(float.NaN);
        for (var turns = 0; turns < 100 && target.Exists(); turns++)
        {
            var (view, rect) = (list.Viewport.ScreenRect, ((UiRect)target).ScreenRect);
            // Measured along the list, positive towards its far end.
            var ahead = list.Horizontal
                ? Overhang(view.X, view.Max.X, rect.X, rect.Max.X)
                : -Overhang(view.Y, view.Max.Y, rect.Y, rect.Max.Y);
            var position = new Vector2(list.HorizontalPosition, list.VerticalPosition);
            if (ahead == 0 || position == lastPosition)
                return;
            lastPosition = position;
            Input.FeedPointerMove(view.Center);
            Input.FeedWheel(new(0, -Math.Clamp(ahead / list.WheelStep, -5, 5)));
            Advance(0.4f);
        }

        static float Overhang(float viewLow, float viewHigh, float low, float high)
        {
            var (roomLow, roomHigh) = (viewLow + Margin, viewHigh - Margin);
            if (high - low > roomHigh - roomLow)
            {
                var middle = (low + high) / 2;
                return MathF.Abs(middle - (viewLow + viewHigh) / 2) < (viewHigh - viewLow) / 2 - Margin
                    ? 0
                    : middle - (viewLow + viewHigh) / 2;
            }
            return high > roomHigh ? high - roomHigh
                : low < roomLow ? low - roomLow
                : 0;
        }
    }

    private static Vector2 MiddleOf(SceneObject target) => ((UiRect)target).ScreenRect.Center;
}
