namespace Zephlings.Engine;

/// <summary>Raises an event when the pointer is pressed and released on it.</summary>
public class Button : Widget, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Acts as if it had been clicked, whether or not the player could.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Click();
    }
}
