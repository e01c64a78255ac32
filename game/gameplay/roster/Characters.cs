/*
 * Holds the roster together with the tuning values that are entered as public fields and read
 * through properties. Most properties pass the field on, but those for maximum speed, acceleration
 * and damage reduction divide a per cent by 100, so callers get a fraction. The lookups search the
 * character list from the front, return the first match, and give null when there is none.
 */
using static KinematicMotionBehaviour;

/// <summary>The roster, and the rules that turn stat points into motion.</summary>
public class Characters : Settings
{
    /// <summary>The skin, and so the character, of a new profile.</summary>
    public Skin defaultCharacter = null!;
    public int abilityUnlockLevel = 5;
    public SpeedParameters baseGroundSpeed = new();
    public SpeedParameters baseAirSpeed = new();
    public AdherenceParameters baseGroundedAdherence = new();
    public AdherenceParameters baseAirAdherence = new();
    public JumpParameters jumpParameters = new();
    public List<CardProgress.LevelUpCost> levelUpCosts = [];
    public float maxStatLevel = 10;
    public float perLevelStatUp = 0.4f;

    /// <summary>Per cent for each stat point, as are the next two.</summary>
    public float perLevelMaxSpeed = 5;
    public float perLevelAcceleration;
    public float perLevelDamageReduce;

    /// <summary>Added for each handling point, as are the next two.</summary>
    public float perLevelAdherenceAcceleration;
    public float perLevelAdherenceTurn;
    public float perLevelAdherenceStop;
    public List<Character> characters = [];

    /// <summary>
    /// Made on the first read and then kept. It is a view of the same list, so characters added
    /// later show up in it, but assigning a new list to the field would not.
    /// </summary>
    private IReadOnlyList<Character>? charactersRO;

    public IReadOnlyList<Character> AllCharacters => charactersRO ??= characters.AsReadOnly();
    public Skin DefaultCharacter => defaultCharacter;
    public int AbilityUnlockLevel => abilityUnlockLevel;
    public SpeedParameters BaseGroundSpeed => baseGroundSpeed;
    public SpeedParameters BaseAirSpeed => baseAirSpeed;
    public AdherenceParameters BaseGroundedAdherence => baseGroundedAdherence;
    public AdherenceParameters BaseAirAdherence => baseAirAdherence;
    public JumpParameters JumpParameters => jumpParameters;
    public IReadOnlyList<CardProgress.LevelUpCost> LevelUpCosts => levelUpCosts;
    public float PerLevelStatUp => perLevelStatUp;
    /// <summary>
    /// A field of 5 gives 0.05 for each stat point.
    /// </summary>
    public float PerLevelMaxSpeed => perLevelMaxSpeed / 100;
    public float PerLevelAcc => perLevelAcceleration / 100;
    public float PerLevelDamageReduce => perLevelDamageReduce / 100;
    public float PerLevelAdherenceAcceleration => perLevelAdherenceAcceleration;
    public float PerLevelAdherenceTurn => perLevelAdherenceTurn;
    public float PerLevelAdherenceStop => perLevelAdherenceStop;

    public Character? this[string? id] => characters.Find(character => character.id == id);

    /// <summary>
    /// Gives the position in the roster, counted from 0, or -1 for a character that is not in it.
    /// </summary>
    public int CharacterOrder(Character c) => characters.IndexOf(c);

    public Character? GetFromSkin(Skin skin) => characters.Find(character => character.skins.Contains(skin));

    /// <summary>
    /// Level 1 leaves the value as it is, hence the minus one. With 0.4 per level, a 3 at level 6
    /// becomes 3 + 0.4 * 5 = 5, while a 9 would reach 11 and is held at the maximum of 10.
    /// </summary>
    public float GetLevelAjdustedStat(int level, float value) =>
        Math.Clamp(value + perLevelStatUp * (level - 1), 0, maxStatLevel);
}
