/// <summary>The player's hold on one character, who is owned by owning any of its skins.</summary>
public class CharacterProgression(Character character, CardProgress progress) : CardCollection(progress)
{
    private readonly List<Skin> skins = [];

    public Character Character { get; } = character;

    public Skin? SelectedSkin { get; private set; }

    /// <summary>The owned skins, in the order they were unlocked.</summary>
    public IReadOnlyList<Skin> Skins => skins;

    public bool IsUnlocked => skins.Count > 0;

    protected override string Name => Character.name;

    public static CharacterProgression Default(Character c) =>
        new(c, CardProgress.InitialProgress(Settings.Get<Characters>().LevelUpCosts));

    /// <summary>Rebuilds the progression of a character who is still in the roster.</summary>
    public static CharacterProgression From(ProfileSave.CharacterProgressionSave save)
    {
        var roster = Settings.Get<Characters>();
        var character = roster[save.characterId]!;
        var restored = new CharacterProgression(character, CardProgress.From(save.progression, roster.LevelUpCosts))
        {
            IsNew = save.isNew,
        };
        restored.skins.AddRange(save.unlockedSkins.Select(id => character.GetSkin(id)).OfType<Skin>());
        restored.SelectedSkin = character.GetSkin(save.selectedSkin) ?? restored.skins.FirstOrDefault();
        return restored;
    }

    public bool IsSkinUnlocked(Skin skin) => skins.Contains(skin);

    public void SetSelectedSkin(Skin skin) => SelectedSkin = skin;

    public void UnlockSkin(Skin skin)
    {
        if (IsSkinUnlocked(skin))
            return;

        IsNew = true;
        SelectedSkin ??= skin;
        skins.Add(skin);
        UpdateBadge();
    }
}
