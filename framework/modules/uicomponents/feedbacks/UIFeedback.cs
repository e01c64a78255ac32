namespace fennorak.modules.uicomponents;

/// <summary>One reaction of a button to a pointer event.</summary>
public abstract class UIFeedback
{
    /// <summary>Runs once for every button that binds the template.</summary>
    public virtual void Init() { }

    public abstract void Trigger();
}
