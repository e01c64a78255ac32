namespace Zephlings.Engine;

/// <summary>
/// One line of text that the player can type in. Taking the focus selects it all, as Control and A do, so typing
/// replaces it.
/// </summary>
public sealed class TextField : Widget
{
    public TextView Label = null!;

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int MaxLength;

    /// <summary>Given the text, the place and a typed character, answers what to insert; '\0' refuses it.</summary>
    [Runtime]
    public Func<string, int, char, char>? Validate;

    [Authored]
    private string text = "";

    private int caret;
    private bool allSelected;

    static TextField() => Statics.OnReset(() => Focused = null);

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the focus, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that the keyboard is typing in.</summary>
    public static TextField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value ?? "");
    }

    public void Focus()
    {
        if (!IsFocused)
            Focused?.Unfocus();
        Focused = this;
        caret = text.Length;
        allSelected = true;
        Show();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        Focused = null;
        Show();
        EditEnded?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsFocused)
            MoveCaret(text.Length);
        else if (Accepts(pointer))
            Focus();
    }

    internal static void LoseFocusUnless(SceneObject? hit)
    {
        if (hit?.GetInParent<TextField>() != Focused)
            Focused?.Unfocus();
    }

    protected override void WhenEnabled() => Show();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Unfocus();
    }

    protected override void EachFrame()
    {
        for (var i = 0; IsFocused && i < Input.Events.Count; i++)
        {
            var input = Input.Events[i];
            foreach (var typed in input.Text)
                Type(typed);
            if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
                Edit(input.Key);
        }
    }

    private void Type(char typed)
    {
        // Half a surrogate pair could be cut off by the limit, and the font has no such characters anyway.
        if (char.IsControl(typed) || char.IsSurrogate(typed))
            return;
        var (kept, at) = allSelected ? ("", 0) : (text, caret);
        typed = Validate?.Invoke(kept, at, typed) ?? typed;
        if (typed != '\0' && (MaxLength <= 0 || kept.Length < MaxLength))
            Replace(at, allSelected ? text.Length : 0, typed.ToString());
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.A when Input.KeyHeld(Key.LeftControl) || Input.KeyHeld(Key.RightControl):
                allSelected = true;
                Show();
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                Unfocus();
                break;
            case Key.Backspace or Key.Delete when allSelected:
                Text = "";
                break;
            case Key.Backspace when caret > 0:
                Replace(caret - 1, 1, "");
                break;
            case Key.Delete when caret < text.Length:
                Replace(caret, 1, "");
                break;
            case Key.Left or Key.Home:
                MoveCaret(key == Key.Home || allSelected ? 0 : caret - 1);
                break;
            case Key.Right or Key.End:
                MoveCaret(key == Key.End ? text.Length : caret + 1);
                break;
        }
    }

    private void Replace(int start, int length, string inserted)
    {
        var before = text;
        text = text.Remove(start, length).Insert(start, inserted);
        MoveCaret(start + inserted.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int to)
    {
        caret = Math.Clamp(to, 0, text.Length);
        allSelected = false;
        Show();
    }

    private void Show()
    {
        if (!Label.Exists())
            return;
        Label.RichText = false;
        Label.Text = text;
        Label.Caret = IsFocused ? caret : null;
        Label.Highlighted = IsFocused && allSelected;
        Placeholder?.SetActive(text.Length == 0);
    }
}
