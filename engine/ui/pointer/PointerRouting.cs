namespace Zephlings.Engine;

/// <summary>Finds the handlers that a pointer event is meant for, and calls them.</summary>
internal static class PointerRouting
{
    /// <summary>The nearest object at or above <paramref name="start"/> with an enabled handler of this kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        for (var candidate = start; candidate.Exists(); candidate = candidate.Parent)
        {
            if (candidate.GetAll<T>().Exists(IsListening))
                return candidate;
        }
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (!target.Exists())
            return;
        foreach (var handler in target.GetAll<T>())
        {
            try
            {
                if (IsListening(handler))
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private static bool IsListening(object handler) => handler is Component { IsActiveAndEnabled: true };
}
