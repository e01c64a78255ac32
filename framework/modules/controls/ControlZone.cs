namespace fennorak.modules.controls;

/// <summary>Writes one control from pointers or keys. It binds when it starts, and is idle without a control.</summary>
[ExecutionOrder(FrameOrder.ControlZones)]
public abstract class ControlZone<C> : ModelBehaviour<C>
    where C : Control
{
    protected abstract C? AuthoredControl { get; }

    /// <summary>Clears what the previous frame left, before this frame's pointer events arrive.</summary>
    protected virtual void BeforeUpdate() => model?.BeforeUpdateReset();

    /// <summary>Runs after the frame's pointer events and before anything reads the control.</summary>
    protected abstract void Step();

    protected override void WhenStarted() => SetModel(AuthoredControl!);

    protected override void OnWireModel() => ControlsBeforeUpdate.Execute += BeforeUpdate;

    protected override void OnUnwireModel() => ControlsBeforeUpdate.Execute -= BeforeUpdate;

    protected sealed override void EachFrame()
    {
        if (model is not null)
            Step();
    }

    protected sealed override void AfterFrame() => model?.EndFrame();
}
