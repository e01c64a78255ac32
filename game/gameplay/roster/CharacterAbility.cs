using fennorak.modules.localization;

/// <summary>A character's special talent, which works from a certain level on.</summary>
public class CharacterAbility : ScriptableModel
{
    public LocalizedString abilityName = new();
    public LocalizedString description = new();
    public Sprite? icon;

    public virtual string AbilityName => abilityName.Value;
    public virtual string Description => description.Value;
    public Sprite? Icon => icon;

    public virtual void OnRaceStart(Player player) { }
}
