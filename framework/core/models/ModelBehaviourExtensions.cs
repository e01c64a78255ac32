namespace fennorak.core;

/// <summary>Binds and finds models by scene object rather than by view.</summary>
public static class ModelBehaviourExtensions
{
    /// <summary>Hands the model to every view on the object that takes its type, and optionally to those below.</summary>
    public static void SetModel(this SceneObject go, IModel? model, bool isRecursive = true)
    {
        var views = isRecursive
            ? go.GetAllInChildren<ModelBehaviour>(includeInactive: true)
            : go.GetAll<ModelBehaviour>();
        foreach (var view in views)
        {
            if (view.AllowModelPropagationInternal)
                view.SetModel(model);
        }
    }

    public static void SetModel(this Scene scene, IModel? model, bool isRecursive = true)
    {
        foreach (var root in scene.Roots.ToArray())
            root.SetModel(model, isRecursive);
    }

    /// <summary>The model shown by the nearest active view: on the object or below it, else above it.</summary>
    public static TModel? GetModel<TModel>(this SceneObject go)
        where TModel : class
    {
        var found = FirstModel<TModel>(go.GetAllInChildren<ModelBehaviour>());
        for (var above = go; found is null && above is not null; above = above.Parent)
        {
            if (above.ActiveInHierarchy)
                found = FirstModel<TModel>(above.GetAll<ModelBehaviour>());
        }
        return found;
    }

    private static TModel? FirstModel<TModel>(List<ModelBehaviour> views)
        where TModel : class => views.Find(view => view.IModel is TModel)?.IModel as TModel;
}
