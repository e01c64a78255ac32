/// <summary>A card towards one character's next level.</summary>
public class CharacterCard : DisplayableItem
{
    public Character character = null!;

    public Character Character
    {
        get => character;
        set => character = value;
    }

    public override string ToString() => $"Character card ({character.name})";
}
