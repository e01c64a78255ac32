namespace Zephlings.Engine;

/// <summary>When a component's callbacks run within each phase of a frame. Equals run in the order they were enabled.</summary>
public enum FrameOrder
{
    EarlyUpdate,
    ControlReset,
    PointerDispatch,
    ControlZones,
    RouteProjection,
    InputSources,
    Default,

    /// <summary>What steers a virtual camera from what the rest of the frame has settled, before the cameras move.</summary>
    CameraSteering,
    Cameras,
    ScreenFollowers,
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(FrameOrder order) : Attribute
{
    public FrameOrder Order { get; } = order;
}
