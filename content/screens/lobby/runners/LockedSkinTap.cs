namespace Zephlings.Content;

/// <summary>Sends a tap on a locked outfit's button to the <see cref="SkinNote"/> above it.</summary>
public sealed class LockedSkinTap : Component, IPointerClickHandler
{
    public SkinButton skin = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (skin.locked.ActiveSelf && skin.Model is { } shown)
            Owner.GetInParent<SkinNote>()?.Show(shown, skin.button.UiRect);
    }
}
