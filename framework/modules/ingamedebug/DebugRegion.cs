namespace fennorak.modules.ingamedebug;

/// <summary>A titled group of elements.</summary>
public class DebugRegion : DebugContainer
{
    public TextView label = null!;

    public string Label
    {
        get => label.Text;
        set => label.Text = value;
    }
}
