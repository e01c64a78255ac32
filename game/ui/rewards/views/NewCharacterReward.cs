using fennorak.modules.localization;

/// <summary>The words beside a new skin. A character's first skin is announced as a new character.</summary>
public class NewCharacterReward : RewardController
{
    /// <summary>Shows the skin's name, which does not say who wears it.</summary>
    public TextView title = null!;
    public TextView? characterName;
    public TextView subtitle = null!;
    public LocalizedString newCharacter = new();
    public LocalizedString newSkin = new();

    protected override void OnModelSet()
    {
        var skin = ((NewSkin)model.item).skin;
        var character = Settings.Get<Characters>().GetFromSkin(skin)!;
        characterName?.Text = character.name;
        title.Text = skin.SkinName;
        subtitle.Text = ProfileService.Profile[character].Skins.Count > 1 ? newSkin : newCharacter;
    }
}
