/// <summary>A small button with a character's head.</summary>
public class SelectableCharacter : ModelBehaviour<Character>
{
    public Image icon = null!;
    public Button button = null!;

    public event Action<Character>? onSelect;

    protected override void OnModelSet()
    {
        icon.Sprite = model.skins.First()?.headIcon;
        button.Clicked += () => onSelect?.Invoke(model);
    }

    /// <summary>
    /// ClearListeners takes off the lambda added in OnModelSet, which has no name to unsubscribe
    /// by. Left on, it would raise onSelect again after a new binding.
    /// </summary>
    protected override void OnModelUnset() => button.ClearListeners();
}
