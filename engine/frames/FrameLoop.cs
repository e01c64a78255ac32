namespace Zephlings.Engine;

/// <summary>One frame of the world, in the order that everything else relies on. The host draws afterwards.</summary>
public static class FrameLoop
{
    private static readonly List<Action> firstSceneHooks = [];
    private static bool hasFirstScene;
    private static bool hasShutDown;

    static FrameLoop() =>
        Statics.OnReset(() =>
        {
            firstSceneHooks.Clear();
            (hasFirstScene, hasShutDown, IsPaused) = (false, false, false);
        });

    /// <summary>Whether the application is in the background.</summary>
    public static bool IsPaused { get; private set; }

    public static void Step(float seconds)
    {
        MainThread.Enter();
        Input.TakeSnapshot();
        Clock.BeginFrame(seconds);

        MainThread.RunPosted();
        Scenes.FinishOperations();
        Schedule.RunStarts();

        while (Clock.NextPhysicsStep())
        {
            Schedule.RunPhysicsStep();
            PhysicsWorld.Current.Step(Clock.PhysicsStep);
        }

        Schedule.RunFrame(last: FrameOrder.PointerDispatch);
        PointerDispatcher.Dispatch();
        Schedule.RunFrame(first: FrameOrder.ControlZones);

        Routines.Resume();
        Waiters.Resume();

        Schedule.RunAnimation();
        Tween.AdvanceAll();

        Schedule.RunAfterFrame();
        Graveyard.Sweep();
        RenderWorld.ForgetMeshesOfScenesGone();
    }

    /// <summary>Runs the hook once the first scene's components have been created; at once if they have.</summary>
    public static void AfterFirstScene(Action hook)
    {
        if (hasFirstScene)
            hook();
        else
            firstSceneHooks.Add(hook);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        TellEveryone(component => component.RunAppPaused(paused));
    }

    /// <summary>Tells every component, once, that the application is about to end.</summary>
    public static void ShutDown()
    {
        if (hasShutDown)
            return;
        hasShutDown = true;
        Platform.Quit();
        TellEveryone(component => component.RunAppQuits());
    }

    internal static void SceneCameUp()
    {
        hasFirstScene = true;
        foreach (var hook in firstSceneHooks)
            EngineLog.Guard(hook);
        firstSceneHooks.Clear();
    }

    private static void TellEveryone(Action<Component> callback)
    {
        MainThread.Enter();
        foreach (var component in Scenes.FindComponents<Component>())
        {
            if (component.IsActiveAndEnabled)
                EngineLog.Guard(component, callback);
        }
    }
}
