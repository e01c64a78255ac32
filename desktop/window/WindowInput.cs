/*
 * Turns what Raylib gathered since the last poll into calls on the engine's Input: pointer first,
 * then keys, typed text, loss of focus and the cursor. The held keys, held buttons and last
 * pointer position carry over from one Poll to the next, and changes are found by comparing
 * against them. Buttons need MarkUntouched before Raylib reads its events and FeedPointer after.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Feeds the window's keys, pointer and typing to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly HashSet<KeyboardKey> heldKeys = [];
    private readonly bool[] heldButtons = new bool[3];
    /// <summary>
    /// Null until the first poll, so that even a first position of (0, 0) is fed.
    /// </summary>
    private Vector2? pointer;
    private bool hadFocus;
    private (bool Visible, bool Locked) cursor = (true, false);

    public void Poll(Func<Letterbox> box)
    {
        for (var button = 0; button < heldButtons.Length; button++)
            MarkUntouched(button);
        Raylib.PollInputEvents();

        // The box is worked out only now, as the events just read may have resized the window.
        FeedPointer(box());
        FeedKeys();
        for (var typed = Raylib.GetCharPressed(); typed > 0; typed = Raylib.GetCharPressed())
            Input.FeedText(char.ConvertFromUtf32(typed));

        bool hasFocus = Raylib.IsWindowFocused();
        // Comes after the feeding, so that it also lets go of what went down in this same poll.
        if (hadFocus && !hasFocus)
            Input.ReleaseAll();
        hadFocus = hasFocus;
        ShowCursor();
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, which hides a click shorter than a frame. It keeps that state twice,
    /// as a mouse button and as a touch, and a real event writes both. Set to disagree, they show whether one came.
    /// </summary>
    private static unsafe void MarkUntouched(int button)
    {
        const uint MouseButtonUp = 5;
        const uint TouchDown = 15;

        foreach (var type in (ReadOnlySpan<uint>)[MouseButtonUp, TouchDown])
        {
            var change = new AutomationEvent { Type = type };
            change.Params[0] = button;
            Raylib.PlayAutomationEvent(change);
        }
    }

    private void FeedPointer(Letterbox box)
    {
        var at = Raylib.GetMousePosition();
        if (at != pointer)
            Input.FeedPointerMove(box.ToLogical(at));
        pointer = at;

        for (var button = 0; button < heldButtons.Length; button++)
        {
            bool isDown = Raylib.IsMouseButtonDown((MouseButton)button);
            // Both hold only while the two states disagree as MarkUntouched left them: no event
            // came, so the button stays as it was.
            if (isDown && Raylib.IsMouseButtonUp((MouseButton)button))
                continue;

            // An event that ends in the state already held hides a change in between, so the
            // opposite goes first. For a quick click from rest, isDown and the held state are both
            // false: true is fed here, then false below.
            if (isDown == heldButtons[button])
                Input.FeedPointer(!isDown, Input.LeftButton - button);
            Input.FeedPointer(isDown, Input.LeftButton - button);
            heldButtons[button] = isDown;
        }

        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != default)
            Input.FeedWheel(wheel);
    }

    private void FeedKeys()
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (!Keys.TryGetValue((KeyboardKey)code, out var key))
                continue;
            // A new press of a key still held means that its release was missed, so that is fed
            // first.
            if (!heldKeys.Add((KeyboardKey)code))
                Input.FeedKey(key, down: false);
            Input.FeedKey(key, down: true);
        }

        foreach (var code in heldKeys)
        {
            // A key tapped within one poll was added above and is already up, so its release
            // follows at once. A HashSet allows removal while it is enumerated, but not adding.
            if (!Raylib.IsKeyDown(code) && heldKeys.Remove(code))
                Input.FeedKey(Keys[code], down: false);
            else if (Raylib.IsKeyPressedRepeat(code))
                Input.FeedKey(Keys[code], down: true);
        }
    }

    private void ShowCursor()
    {
        if (cursor == (Input.CursorVisible, Input.CursorLocked))
            return;

        cursor = (Input.CursorVisible, Input.CursorLocked);
        if (cursor.Locked)
            Raylib.DisableCursor();
        else if (cursor.Visible)
            Raylib.EnableCursor();
        else
            Raylib.HideCursor();
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.KpEnter] = Key.KeypadEnter,
            [KeyboardKey.KpSubtract] = Key.KeypadMinus,
        };
        // Digits are matched by number, other keys by identical name, case included. A key with no
        // match and no entry above is left out, and FeedKeys passes over it.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[(KeyboardKey)key] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey sameName))
                keys[sameName] = key;
        }
        return keys;
    }
}
