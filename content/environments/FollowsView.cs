namespace Zephlings.Content;

/// <summary>Keeps its object level with the main camera, at its own height.</summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
internal sealed class FollowsView : Component
{
    /// <summary>How far in front of the camera it stays.</summary>
    public float lead;

    protected override void AfterFrame()
    {
        if (Camera.Main?.Owner is { } view)
            Owner.Position = (view.Position + view.Forward * lead) with { Y = Owner.Position.Y };
    }
}
