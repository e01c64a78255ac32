/*
 * Lays out one empty placeholder per item and puts real views only over those that overlap the
 * visible area. Setup must run first: it copies the items, drops old views, builds the
 * placeholders and fills the first sight. After that each frame calls Refresh, which returns views
 * that left the area to a queue and takes views from it for placeholders that came in.
 * Placeholders and items share their indices, and usedViews ties a placeholder to its current
 * view.
 */
namespace fennorak.modules.uicomponents;

/// <summary>A long row or column that only has views for the items in sight; the others are empty placeholders.</summary>
public class PooledListView<V, M> : FennoBehaviour
    where V : ModelBehaviour<M>
    where M : class, IModel
{
    /// <summary>The part that scrolls.</summary>
    public UiRect itemsParent = null!;
    public UiRect visibilityRect = null!;

    /// <summary>Must not be a child of <see cref="itemsParent"/>, which is emptied of views.</summary>
    public V itemViewTemplate = null!;
    public RectAxis layoutDirection;
    public float spacing;

    private readonly List<UiRect> placeholders = [];
    private readonly Queue<V> availableViews = [];
    private readonly Dictionary<UiRect, V> usedViews = [];
    /// <summary>
    /// Gathers the keys to release so that usedViews is not changed while it is enumerated. The
    /// list is kept between frames for reuse.
    /// </summary>
    private readonly List<UiRect> toFree = [];
    private List<M> items = [];
    private UiRect contentParent = null!;
    /// <summary>
    /// Measured in world space by Setup only, so a later move or resize of visibilityRect counts
    /// from the next Setup.
    /// </summary>
    private Rect viewportRect;
    private UiRect? placeholderTemplate;
    private Vector2 itemViewSize;

    public List<V> Views => [.. usedViews.Values];

    public void Setup(IReadOnlyList<M> items)
    {
        this.items = [.. items];
        availableViews.Clear();
        usedViews.Clear();
        contentParent = itemsParent;
        viewportRect = visibilityRect.GetWorldSpaceRect();
        // The pooled and used views are children of this parent and are destroyed here, which is
        // why both collections are emptied first.
        contentParent.DestroyAllChildren(child => child.Get<V>() is not null);
        LayOutPlaceholders();
        Refresh();
    }

    /// <summary>Where a model's view goes, for scrolling to it.</summary>
    public UiRect? GetItemPlaceholder(M model) => placeholders.ElementAtOrDefault(items.IndexOf(model));

    protected override void EachFrame() => Refresh();

    private void LayOutPlaceholders()
    {
        placeholders.ForEach(placeholder => Destroy(placeholder));
        placeholders.Clear();
        Destroy(placeholderTemplate);
        placeholderTemplate = CreatePlaceholderTemplate();

        var isHorizontal = layoutDirection == RectAxis.Horizontal;
        // Keeps only the component along the layout axis. Horizontal views 200 wide with spacing
        // 10 give (210, 0), so the third placeholder sits at 420.
        var offset = (itemViewSize + new Vector2(spacing)) * (isHorizontal ? Vector2.UnitX : Vector2.UnitY);
        for (var i = 0; i < items.Count; i++)
        {
            var placeholder = Instantiate(placeholderTemplate, contentParent);
            placeholder.AnchoredPosition = offset * i;
            placeholders.Add(placeholder);
        }

        // Includes the spacing after the last item: three items at a step of 210 make 630. The
        // other dimension keeps its size.
        var length = offset * items.Count;
        var size = contentParent.SizeDelta;
        contentParent.SizeDelta = isHorizontal ? size with { X = length.X } : size with { Y = length.Y };
    }

    private UiRect CreatePlaceholderTemplate()
    {
        var view = (UiRect)itemViewTemplate.Owner;
        itemViewSize = view.Rect.Size;
        var template = new UiRect("pooling placeholder")
        {
            Pivot = view.Pivot,
            AnchorMin = view.AnchorMin,
            AnchorMax = view.AnchorMax,
            AnchoredPosition = view.AnchoredPosition,
            SizeDelta = itemViewSize,
        };
        template.SetActive(false);
        return contentParent.AddChild(template);
    }

    private void Refresh()
    {
        // Releasing comes first so that views freed in this frame can be reused by the loop below.
        Release();
        for (var i = 0; i < placeholders.Count; i++)
        {
            // A view that was destroyed elsewhere counts as missing, so its placeholder gets
            // another one.
            if (IsInSight(placeholders[i]) && !usedViews.GetValueOrDefault(placeholders[i]).Exists())
                Populate(placeholders[i], items[i]);
        }
    }

    private void Release()
    {
        toFree.Clear();
        foreach (var (placeholder, view) in usedViews)
        {
            if (view.Exists() && !IsInSight(placeholder))
                toFree.Add(placeholder);
        }

        foreach (var placeholder in toFree)
        {
            usedViews[placeholder].Owner.SetActive(false);
            availableViews.Enqueue(usedViews[placeholder]);
            usedViews.Remove(placeholder);
        }
    }

    private void Populate(UiRect placeholder, M item)
    {
        var view = TakeView();
        // View and placeholder have the same parent, so the local position can be copied as it is.
        view.Owner.LocalPosition = placeholder.LocalPosition;
        view.Owner.SetActive(true);
        view.SetModel(item);
        view.Owner.SiblingIndex = placeholder.SiblingIndex;
        usedViews[placeholder] = view;
    }

    private V TakeView()
    {
        if (availableViews.TryDequeue(out var pooled))
            return pooled;

        var view = Instantiate(itemViewTemplate, contentParent);
        view.Owner.SetActive(false);
        return view;
    }

    private bool IsInSight(UiRect placeholder)
    {
        var rect = placeholder.GetWorldSpaceRect();
        // Both axes must overlap strictly. With a viewport from 0 to 500, a placeholder from 500
        // to 700 only touches the edge and is out of sight.
        return Vector2.GreaterThanAll(rect.Max, viewportRect.Min) && Vector2.GreaterThanAll(viewportRect.Max, rect.Min);
    }
}

public enum RectAxis
{
    Horizontal,
    Vertical,
}
