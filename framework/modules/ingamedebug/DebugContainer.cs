namespace fennorak.modules.ingamedebug;

/// <summary>A part of the debug panel that holds other elements.</summary>
public class DebugContainer : DebugElement
{
    public UiRect contentParent = null!;

    public virtual void AddElement(DebugElement e) => e.Owner.SetParent(contentParent, keepWorldPose: false);

    public virtual void RemoveElement(DebugElement e)
    {
        if (e.Owner.Parent == contentParent)
            Destroy(e.Owner);
    }

    public virtual void Clear() => contentParent.DestroyAllChildren();

    public virtual void Delete() => Destroy(Owner);
}
