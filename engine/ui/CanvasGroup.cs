namespace Zephlings.Engine;

/// <summary>Fades, locks or makes transparent to the pointer everything at and below its rectangle.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksPointer = true;
}
