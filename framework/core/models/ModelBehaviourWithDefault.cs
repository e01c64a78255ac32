namespace fennorak.core;

/// <summary>A view that can bind an authored model by itself when it is created.</summary>
public abstract class ModelBehaviourWithDefault<M> : ModelBehaviour<M>
    where M : class, IModel
{
    public M? defaultModel;
    public bool setOnAwake;
    public bool setInEditMode;

    public M? DefaultModel => defaultModel;

    protected virtual void OnEditorUpdate() { }

    /// <summary>The view has been created, and has bound its default model if it is to.</summary>
    protected virtual void OnAwake() { }

    protected sealed override void WhenCreated()
    {
        if (Platform.IsPlaying && setOnAwake)
            SetModel(defaultModel);
        else if (!Platform.IsPlaying && setInEditMode)
            SetModelEditMode(defaultModel);
        // In play a binding made before creation is kept; otherwise the view starts unbound, quietly.
        else if (!Platform.IsPlaying || !modelSetOnce)
            model = null!;
        OnAwake();
    }

    /// <summary>For an authoring tool to call on each of its ticks.</summary>
    internal void EditorUpdate()
    {
        SetModelEditMode(setInEditMode ? defaultModel : null);
        OnEditorUpdate();
    }

    private void SetModelEditMode(M? next)
    {
        if (model is null || !model.Equals(next))
            Rebind(next);
    }
}
