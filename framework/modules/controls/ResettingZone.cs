namespace fennorak.modules.controls;

/// <summary>A zone that only clears its control while enabled, and resets it whenever it is shown or hidden.</summary>
public abstract class ResettingZone<C> : ControlZone<C>
    where C : Control
{
    /// <summary>The ray of a camera through a screen point; all zeros without a camera.</summary>
    protected static Ray RayThrough(Vector2 point, Camera? camera) => camera?.ScreenPointToRay(point) ?? default;

    protected virtual void ResetGesture() => model?.Reset();

    protected override void OnWireModel() { }

    protected override void OnUnwireModel() { }

    protected override void WhenEnabled()
    {
        ControlsBeforeUpdate.Execute += BeforeUpdate;
        ResetGesture();
    }

    protected override void WhenDisabled()
    {
        ControlsBeforeUpdate.Execute -= BeforeUpdate;
        ResetGesture();
    }
}
