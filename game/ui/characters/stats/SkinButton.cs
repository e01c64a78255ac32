/// <summary>One skin to choose. It is drawn once, when it is bound.</summary>
public class SkinButton : ModelBehaviour<Skin>
{
    public Image skinSelected = null!;
    public Image skinUnlocked = null!;
    public Image skinLocked = null!;
    public SceneObject selected = null!;

    /// <summary>Shown whenever the skin is not selected; <see cref="locked"/> lies over it.</summary>
    public SceneObject unlocked = null!;
    public SceneObject locked = null!;
    public Button button = null!;

    public event Action<Skin>? onSelectSkin;

    protected override void WhenCreated() => button.Clicked += () => onSelectSkin?.Invoke(model);

    protected override void OnModelSet()
    {
        skinSelected.Sprite = skinUnlocked.Sprite = skinLocked.Sprite = model.headIcon;
        var isSelected = ProfileUtils.IsSelected(model);
        var isUnlocked = ProfileUtils.IsUnlocked(model);
        button.Interactable = isUnlocked && !isSelected;
        selected.SetActive(isSelected);
        unlocked.SetActive(!isSelected);
        locked.SetActive(!isUnlocked);
    }
}
