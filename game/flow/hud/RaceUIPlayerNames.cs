/// <summary>
/// Makes a name tag for each runner of the race, and finds each a place where it is whole, clear of the interface and
/// of the other names: the player's first, then the nearest. A name with no such place is not drawn.
/// </summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class RaceUIPlayerNames : ModelBehaviour<Race>
{
    /// <summary>Each name may climb this many of its own heights to get out of another's way.</summary>
    private const int Slots = 3;

    /// <summary>Names looked past for scenery in each frame, in turn.</summary>
    private const int RaysPerFrame = 2;

    public RaceUIPlayerName playerNameTemplate = null!;

    /// <summary>The interface that names must keep clear of: all that is drawn under each.</summary>
    public List<SceneObject> keepClearOf = [];

    /// <summary>What hides an opponent's name when it stands between it and the camera.</summary>
    public LayerMask occluders;

    /// <summary>Kept free at the picture's edges.</summary>
    public float edgeMargin = 16;

    private readonly List<RaceUIPlayerName> tags = [];
    private readonly List<Rect> placed = [];
    private readonly List<Rect> clear = [];
    private int[] order = [];
    private int nextRay;
    private CharacterControls? controls;
    private int nextControlsSearch;

    /// <summary>The names as they are laid out, for whoever checks the picture.</summary>
    public IReadOnlyList<RaceUIPlayerName> Tags => tags;

    protected override void OnModelSet()
    {
        Owner.DestroyAllChildren();
        tags.Clear();
        foreach (var player in model.Players)
        {
            var tag = Instantiate(playerNameTemplate, Owner);
            tag.SetModel(player);
            tags.Add(tag);
        }
        order = new int[tags.Count];
    }

    protected override void AfterFrame()
    {
        if (model is null || IngameCamera.Instance?.Camera is not { } camera)
            return;

        LookPastScenery(camera);
        CollectInterface();
        placed.Clear();
        var count = 0;
        for (var i = 0; i < tags.Count; i++)
        {
            if (tags[i].Follow(camera))
                order[count++] = i;
            else
                tags[i].Hide();
        }

        SortByPriority(count);
        var panel = (UiRect)Owner;
        for (var k = 0; k < count; k++)
            PlaceOrHide(tags[order[k]], panel);
    }

    private void PlaceOrHide(RaceUIPlayerName tag, UiRect panel)
    {
        // The place it had comes first, so that names do not hop between two equally good ones.
        for (var attempt = -1; attempt < Slots; attempt++)
        {
            var slot = attempt < 0 ? tag.Slot : attempt;
            if (slot < 0 || (attempt >= 0 && slot == tag.Slot))
                continue;
            var box = tag.BoxAt(slot * tag.Extent.Height);
            if (!IsFree(box))
                continue;
            placed.Add(box);
            tag.Place(slot, new Vector2(box.X - tag.Extent.X, box.Y - tag.Extent.Y), panel);
            return;
        }
        tag.Hide();
    }

    private bool IsFree(Rect box)
    {
        if (box.Width <= 0)
            return false;
        if (
            box.X < edgeMargin
            || box.Y < edgeMargin
            || box.X + box.Width > Display.Width - edgeMargin
            || box.Y + box.Height > Display.Height - edgeMargin
        )
            return false;
        foreach (var other in clear)
        {
            if (box.Overlaps(other))
                return false;
        }
        foreach (var other in placed)
        {
            if (box.Overlaps(other))
                return false;
        }
        return true;
    }

    private void CollectInterface()
    {
        clear.Clear();
        foreach (var part in keepClearOf)
            AddDrawn(part);
        // The stick and buttons come with the player's runner, which may be spawned after the overlay.
        if (!controls.Exists() && Clock.Frame >= nextControlsSearch)
        {
            controls = Scenes.FindComponents<CharacterControls>(includeInactive: true).FirstOrDefault();
            nextControlsSearch = Clock.Frame + 60;
        }
        if (controls.Exists() && controls.Owner.ActiveInHierarchy)
        {
            var parts = controls.Parts;
            for (var i = 0; i < parts.Count; i++)
                AddDrawn(parts[i]);
        }
    }

    private void AddDrawn(SceneObject part)
    {
        if (!part.Exists() || !part.ActiveInHierarchy)
            return;
        Rect? bounds = null;
        Grow(part, ref bounds);
        if (bounds is { } drawn)
            clear.Add(drawn);
    }

    // What a part draws can reach past its own rectangle: the flag at the end of the bar, the arrow under a head.
    private static void Grow(SceneObject item, ref Rect? bounds)
    {
        if (!item.ActiveInHierarchy)
            return;
        if (item is UiRect rect && item.Get<Graphic>() is { Enabled: true, Alpha: > 0 })
        {
            var box = rect.ScreenRect;
            bounds = bounds?.Union(box) ?? box;
        }
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
            Grow(children[i], ref bounds);
    }

    private void LookPastScenery(Camera camera)
    {
        var eye = camera.Owner.Position;
        var seconds = Clock.Delta * tags.Count / RaysPerFrame;
        for (var i = 0; i < Math.Min(RaysPerFrame, tags.Count); i++)
        {
            nextRay = (nextRay + 1) % tags.Count;
            tags[nextRay].SeeThrough(eye, occluders, seconds);
        }
    }

    // The player's name first, then the nearest runners'; an insertion sort over six allocates nothing.
    private void SortByPriority(int count)
    {
        for (var i = 1; i < count; i++)
        {
            var index = order[i];
            var j = i - 1;
            for (; j >= 0 && Before(tags[index], tags[order[j]]); j--)
                order[j + 1] = order[j];
            order[j + 1] = index;
        }
    }

    private static bool Before(RaceUIPlayerName a, RaceUIPlayerName b) =>
        a.IsHuman != b.IsHuman ? a.IsHuman : a.ScreenPoint.Z < b.ScreenPoint.Z;
}
