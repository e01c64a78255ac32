/*
 * Clears the control through its own ResetOnce instead of the inherited reset, then polls the
 * wheel in Step.
 */
namespace fennorak.modules.controls;

/// <summary>Polls the mouse wheel into its control.</summary>
public class MouseWheel : ControlZone<MouseWheelControl>
{
    public MouseWheelControl? mouseWheel;

    protected override MouseWheelControl? AuthoredControl => mouseWheel;

    protected override void BeforeUpdate() => model?.ResetOnce();

    protected override void Step() => model.Poll();
}
