namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>Insets a stretched, centred rectangle by margins in the order left, top, right, bottom.</summary>
    public static void SetMargins(this UiRect t, Vector4 margins) =>
        t.SetMargins(margins.X, margins.Y, margins.Z, margins.W);

    public static void SetMargins(this UiRect t, float left, float top, float right, float bottom)
    {
        var centre = new Vector2(left - right, bottom - top) / 2;
        t.LocalPosition = centre.ToVector3XY0();
        t.AnchoredPosition = centre;
        t.SizeDelta = -new Vector2(left + right, top + bottom);
    }

    public static Rect GetWorldSpaceRect(this UiRect rectTransform)
    {
        var corners = new Vector3[4];
        rectTransform.GetWorldCorners(corners);
        var size = rectTransform.Rect.Size * rectTransform.WorldScale.ToVector2XY();
        return new Rect(corners[0].X, corners[0].Y, size.X, size.Y);
    }

    /// <summary>The scroll position that brings an item into view; the top when there is nothing to scroll.</summary>
    public static float GetItemVerticalNormalizedPos(this ScrollView scrollRect, UiRect content, SceneObject item)
    {
        var view = scrollRect.UiRect.Rect.Height;
        var length = content.Rect.Height;
        if (length <= view)
            return 1;
        return (view / length * 0.5f - MathF.Abs(item.LocalPosition.Y) / (length - view) + 1).Clamp01();
    }

    /// <summary>
    /// The scroll position that centres an item. Content narrower than the view follows the same sum, whose divisor
    /// is then negative; content exactly as wide as the view, which would divide by zero, is at its left end.
    /// </summary>
    public static float GetItemHorizontalNormalizedPos(this ScrollView scrollRect, UiRect content, SceneObject item)
    {
        var view = scrollRect.UiRect.Rect.Width;
        var length = content.Rect.Width;
        if (length == view)
            return 0;
        return ((MathF.Abs(content.InverseTransformPoint(item.Position).X) - view / 2) / (length - view)).Clamp01();
    }

    public static void ScrollToItemVertical(this ScrollView scrollRect, UiRect content, SceneObject item) =>
        scrollRect.VerticalPosition = scrollRect.GetItemVerticalNormalizedPos(content, item);

    public static void ScrollToItemHorizontal(this ScrollView scrollRect, UiRect content, SceneObject item) =>
        scrollRect.HorizontalPosition = scrollRect.GetItemHorizontalNormalizedPos(content, item);

    /// <summary>Where a point of the world appears, in the local space of a rectangle drawn over the screen.</summary>
    public static Vector3 WorldToRectTransformPoint(this Camera camera, Vector3 worldPoint, UiRect parent)
    {
        var local = parent.InverseTransformPoint(camera.WorldToScreen(worldPoint).WithZ(0)).WithZ(0);
        return local.HasNaN() ? Vector3.Zero : local;
    }
}
