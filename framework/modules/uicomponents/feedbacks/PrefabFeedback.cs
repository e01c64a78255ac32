namespace fennorak.modules.uicomponents;

/// <summary>Creates a copy of an object template.</summary>
public class PrefabFeedback : UIFeedback
{
    public PrefabTemplate? template;

    public override void Trigger() => template?.Instantiate();
}
