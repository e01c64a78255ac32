using fennorak.modules.controls;

namespace Zephlings.Content;

/// <summary>Sinks a button's face while it or its key is held.</summary>
public sealed class PressedLook : Component
{
    public TapControl control = null!;

    protected override void EachFrame() =>
        Owner.LocalScale = new Vector3(
            Maths.MoveTowards(Owner.LocalScale.X, control.Press ? 0.88f : 1, 2.5f * Clock.UnscaledDelta)
        );
}
