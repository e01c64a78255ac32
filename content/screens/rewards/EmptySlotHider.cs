namespace Zephlings.Content;

/// <summary>Each time its row is shown, leaves out the slots that hold nothing, so that the rest are centred.</summary>
public sealed class EmptySlotHider : Component
{
    protected override void WhenEnabled()
    {
        foreach (var slot in Owner.Children)
            slot.SetActive(slot.Children.Count > 0);
    }
}
