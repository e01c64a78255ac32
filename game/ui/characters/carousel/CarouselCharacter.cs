/// <summary>One character of the carousel, shared by its 3D view and its label.</summary>
public class CarouselCharacter(Character character) : Model
{
    public readonly Character character = character;

    public event Action? onShow;
    public event Action? onHide;

    /// <summary>Raised with the 3D view's local position.</summary>
    public event Action<Vector3>? onUpdatePosition;

    /// <summary>Raised with the world point that the label stands on, and its scale.</summary>
    public event Action<Vector3, float>? onUpdateUIPosition;
    public event Action? onSelected;
    public event Action? onUpgraded;
    public event Action? onSkinChanged;

    /// <summary>The object of the 3D view.</summary>
    public SceneObject CharacterPosition { get; set; } = null!;

    public CharacterProgression CharacterProgression => ProfileService.Profile[character];

    public Skin? SelectedSkin => CharacterProgression.SelectedSkin ?? character.skins.First();

    public void Show() => onShow?.Invoke();

    public void Hide() => onHide?.Invoke();

    public void UpdatePosition(Vector3 localPosition) => onUpdatePosition?.Invoke(localPosition);

    public void UpdateUIPosition(Vector3 worldPosition, float scale) =>
        onUpdateUIPosition?.Invoke(worldPosition, scale);

    public void Selected() => onSelected?.Invoke();

    public void Upgraded() => onUpgraded?.Invoke();

    public void SkinChanged() => onSkinChanged?.Invoke();

    /// <summary>Makes this the character that the player races with. False when it already is.</summary>
    public bool Pick()
    {
        if (ProfileService.Profile.Character == character)
            return false;
        ProfileService.Profile.SelectCharacter(character);
        Selected();
        return true;
    }
}
