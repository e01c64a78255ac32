using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>A view, whatever the type of its model.</summary>
public abstract class ModelBehaviour : FennoBehaviour
{
    public abstract IModel? IModel { get; }

    internal bool AllowModelPropagationInternal => AllowModelPropagation;

    /// <summary>Whether the view takes a model that is handed to a whole object or tree.</summary>
    protected virtual bool AllowModelPropagation => true;

    /// <summary>Binds the model if it is of the view's type. Anything else, null included, is ignored.</summary>
    public abstract void SetModel(IModel? model);

    /// <summary>Hands this view's model to the other views on its object and below, inactive ones included.</summary>
    protected void PropagateModel()
    {
        foreach (var view in Owner.GetAllInChildren<ModelBehaviour>(includeInactive: true))
        {
            if (view != this && view.AllowModelPropagation)
                view.SetModel(IModel);
        }
    }
}

/// <summary>A view of one model at a time, which listens to that model only while it is bound.</summary>
public abstract class ModelBehaviour<M> : ModelBehaviour
    where M : class, IModel
{
    /// <summary>Null until the view is bound.</summary>
    protected internal M model = null!;

    internal bool modelSetOnce;

    public override IModel? IModel => model;

    [AllowNull]
    public M Model
    {
        get => model;
        set => SetModel(value);
    }

    public static MB Instantiate<MB>(MB template, M model)
        where MB : ModelBehaviour<M> => Bound(EngineObject.Instantiate(template), model);

    public static MB Instantiate<MB>(MB template, M model, SceneObject? parent, bool worldPositionStays = false)
        where MB : ModelBehaviour<M> => Bound(EngineObject.Instantiate(template, parent, worldPositionStays), model);

    public static MB Instantiate<MB>(
        MB template,
        M model,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
        where MB : ModelBehaviour<M> => Bound(EngineObject.Instantiate(template, position, rotation, parent), model);

    public sealed override void SetModel(IModel? model)
    {
        if (model is M typed)
            SetModel(typed);
    }

    /// <summary>Binds the model, afresh if it is the one already bound. Null unbinds.</summary>
    public void SetModel(M? model)
    {
        modelSetOnce = true;
        Rebind(model);
    }

    protected virtual void OnModelSet() { }

    protected virtual void OnModelUnset() { }

    /// <summary>The place to subscribe to the model's events.</summary>
    protected virtual void OnWireModel() { }

    /// <summary>The place to unsubscribe from the model's events.</summary>
    protected virtual void OnUnwireModel() { }

    protected virtual void OnModelDestroyed() { }

    /// <summary>The view itself was destroyed. It has been unwired by now.</summary>
    protected virtual void OnDestroyed() { }

    protected sealed override void WhenDestroyed()
    {
        Unwire();
        OnDestroyed();
    }

    // Propagation binds inactive views too, and their models may well outlive them.
    protected sealed override void WhenDiscarded() => Unwire();

    private protected void Rebind(M? next)
    {
        if (model is not null)
        {
            Unwire();
            OnModelUnset();
        }

        model = next!;
        if (next is null)
            return;

        OnModelSet();
        next.OnDestroyed += HandleModelDestroyed;
        OnWireModel();
    }

    private static MB Bound<MB>(MB view, M model)
        where MB : ModelBehaviour<M>
    {
        view.SetModel(model);
        return view;
    }

    private void Unwire()
    {
        if (model is null)
            return;

        model.OnDestroyed -= HandleModelDestroyed;
        OnUnwireModel();
    }

    private void HandleModelDestroyed(IModel destroyed) => OnModelDestroyed();
}
