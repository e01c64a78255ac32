namespace fennorak.modules.ingamedebug;

/// <summary>Elements side by side, each as wide as the others.</summary>
public class DebugRow : DebugContainer
{
    public override void AddElement(DebugElement e)
    {
        e.Owner.Add(new LayoutItem { Flexible = 1 });
        base.AddElement(e);
    }
}
