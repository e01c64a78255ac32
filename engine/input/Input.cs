namespace Zephlings.Engine;

/// <summary>
/// Keys and pointers as they stood at the start of the frame. The window and the tests feed events in, and
/// the next frame sees them. A press and its release within one frame both show.
/// </summary>
public static class Input
{
    public const int LeftButton = -1;
    public const int RightButton = -2;
    public const int MiddleButton = -3;

    private static State state = new();

    static Input() => Statics.OnReset(() => (state, CursorVisible, CursorLocked) = (new(), true, false));

    /// <summary>This frame's events, in the order they happened.</summary>
    public static IReadOnlyList<InputEvent> Events => state.Events;
    public static Vector2 MousePosition => state.MousePosition;
    public static Vector2 Wheel => state.Wheel;
    public static string TypedText => state.TypedText;
    public static int TouchCount => state.Pointers.Held.Count(static id => id >= 0);
    public static bool AnyKeyDown => state.Keys.Pressed.Count + state.Pointers.Pressed.Count > 0;
    public static bool CursorVisible { get; set; } = true;
    public static bool CursorLocked { get; set; }

    public static bool KeyDown(Key key) => state.Keys.Pressed.Contains(key);

    public static bool KeyHeld(Key key) => state.Keys.Held.Contains(key) || KeyDown(key);

    public static bool KeyUp(Key key) => state.Keys.Released.Contains(key);

    /// <summary>Buttons count from 0: left, right, middle.</summary>
    public static bool MouseDown(int button) => state.Pointers.Pressed.Contains(LeftButton - button);

    public static bool MouseHeld(int button) => state.Pointers.Held.Contains(LeftButton - button) || MouseDown(button);

    public static bool MouseUp(int button) => state.Pointers.Released.Contains(LeftButton - button);

    /// <summary>Pressing a key that is already down counts as a repeat.</summary>
    public static void FeedKey(Key key, bool down)
    {
        if (down)
            state.Fed.Add(new(state.Keys.Fed.Add(key) ? InputEventKind.KeyDown : InputEventKind.KeyRepeat, key));
        else if (state.Keys.Fed.Remove(key))
            state.Fed.Add(new(InputEventKind.KeyUp, key));
    }

    public static void FeedPointerMove(Vector2 at, int id = LeftButton)
    {
        id = Math.Max(id, LeftButton);
        state.FedPositions[id] = at;
        FeedAtPointer(InputEventKind.PointerMove, id);
    }

    /// <summary>Presses or releases where that pointer was last moved to.</summary>
    public static void FeedPointer(bool down, int id = LeftButton)
    {
        if (down ? state.Pointers.Fed.Add(id) : state.Pointers.Fed.Remove(id))
            FeedAtPointer(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, id);
    }

    public static void FeedWheel(Vector2 notches) => FeedAtPointer(InputEventKind.Wheel, LeftButton, notches);

    public static void FeedText(string text) => state.Fed.Add(new(InputEventKind.Text, Text: text));

    /// <summary>Lets go of everything, as when the window loses the focus and would miss the releases.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in state.Keys.Fed.ToArray())
            FeedKey(key, down: false);
        foreach (int id in state.Pointers.Fed.ToArray())
            FeedPointer(down: false, id);
    }

    internal static void TakeSnapshot()
    {
        (state.Events, state.Fed) = (state.Fed, state.Events);
        state.Fed.Clear();
        state.Keys.BeginFrame();
        state.Pointers.BeginFrame();
        (state.Wheel, state.TypedText) = (default, "");
        state.MousePosition = state.FedPositions.GetValueOrDefault(LeftButton);

        foreach (var happened in state.Events)
        {
            state.Wheel += happened.Wheel;
            state.TypedText += happened.Text;
            if (happened.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp)
                state.Keys.Set(happened.Key, happened.Kind == InputEventKind.KeyDown);
            else if (happened.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp)
                state.Pointers.Set(happened.PointerId, happened.Kind == InputEventKind.PointerDown);
        }
    }

    private static void FeedAtPointer(InputEventKind kind, int id, Vector2 wheel = default) =>
        state.Fed.Add(new(kind, Key.None, id, state.FedPositions.GetValueOrDefault(Math.Max(id, LeftButton)), wheel));

    private sealed class State
    {
        public readonly Switches<Key> Keys = new();
        public readonly Switches<int> Pointers = new();
        public readonly Dictionary<int, Vector2> FedPositions = [];
        public List<InputEvent> Fed = [];
        public List<InputEvent> Events = [];
        public Vector2 MousePosition;
        public Vector2 Wheel;
        public string TypedText = "";
    }

    private sealed class Switches<T>
    {
        /// <summary>What will be held once the events fed so far have been seen.</summary>
        public readonly HashSet<T> Fed = [];
        public readonly HashSet<T> Held = [];
        public readonly HashSet<T> Pressed = [];
        public readonly HashSet<T> Released = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
        }

        public void Set(T which, bool down)
        {
            (down ? Pressed : Released).Add(which);
            _ = down ? Held.Add(which) : Held.Remove(which);
        }
    }
}
