using fennorak.modules.controls;

namespace Zephlings.Content;

/// <summary>Leans the stick's knob the way it is steered, by the pointer or by the keys.</summary>
public sealed class StickKnob : Component
{
    public Joystick control = null!;
    public float reach;

    protected override void EachFrame() =>
        this.UiRect.Nudge = Vector2.LerpClamped(this.UiRect.Nudge, control.Value * reach, 24 * Clock.UnscaledDelta);
}
