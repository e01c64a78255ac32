namespace fennorak.modules.ingamedebug;

/// <summary>A line of text.</summary>
public class DebugLabel : DebugElement
{
    public TextView tmp = null!;

    public string Text
    {
        get => tmp.Text;
        set => tmp.Text = value;
    }
}
