namespace fennorak.modules.ingamedebug;

/// <summary>A labelled button.</summary>
public class DebugButton : DebugElement
{
    public TextView label = null!;
    public Button button = null!;

    public void Init(string label, Action? onClick)
    {
        this.label.Text = label;
        button.Clicked += onClick;
    }
}
