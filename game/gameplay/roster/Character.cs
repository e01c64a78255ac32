/*
 * Turns a character's three base stats into the numbers its motion and defense use at a given
 * level. Each base stat is first adjusted for the level by the shared Characters settings, then
 * multiplied by a factor from those settings. Speed yields multipliers for acceleration and top
 * speed, handling yields bonuses for adherence, and defense yields a damage reduction. The AtLevel
 * overloads apply these to the shared ground and air parameters, while OnInspected shows the
 * results for one test level.
 */
using static KinematicMotionBehaviour;

/// <summary>A playable character: its skins, its ability, and the stats that shape its motion at each level.</summary>
public class Character : ScriptableModel
{
    public const string LOG = "CHARACTER";

    public string id = "";
    public Sprite? cardIcon;
    public bool availableInCrates;
    public List<Skin> skins = [];
    public CharacterAbility? ability;

    /// <summary>In a bump, the pushes are scaled by the ratio of the two weights.</summary>
    public float weight = 1;
    public float baseSpeed;
    public float baseHandling;
    public float baseDefense;

    /// <summary>The level for which <see cref="OnInspected"/> fills in the preview below.</summary>
    public int testLevel = 1;
    /// <summary>
    /// This and the test fields below are output only: OnInspected overwrites them, and no stat is
    /// computed from them.
    /// </summary>
    public float testSpeed;
    public float testHandling;
    public float testDefense;
    public string testSpeedMultiplier = "";
    public string testAccMultiplier = "";
    public string testDamageAttenuation = "";
    public float testAdherenceAccelerationBonus;
    public float testAdherenceTurnBonus;
    public float testAdherenceStopBonus;

    public string Id => id;
    public Sprite? CardIcon => cardIcon;
    public bool AvailableInCrates => availableInCrates;
    public List<Skin> Skins => skins;
    public CharacterAbility? Ability => ability;
    public float Weight => weight;

    /// <summary>
    /// Shared by all characters, so a change to these settings shifts the stats of each one.
    /// </summary>
    private static Characters Rules => Settings.Get<Characters>();

    /// <summary>
    /// Null when no skin has this id.
    /// </summary>
    public Skin? GetSkin(string? skinId) => skins.Find(skin => skin.id == skinId);

    /// <summary>
    /// When several skins share a rarity, the first in the list is returned; null when there is
    /// none.
    /// </summary>
    public Skin? GetSkin(Skin.SkinRarity rarity) => skins.Find(skin => skin.rarity == rarity);

    public float GetSpeed(int level) => Rules.GetLevelAjdustedStat(level, baseSpeed);

    public float GetHandling(int level) => Rules.GetLevelAjdustedStat(level, baseHandling);

    public float GetDefense(int level) => Rules.GetLevelAjdustedStat(level, baseDefense);

    /// <summary>
    /// A factor around 1: a setting of 0.01 and an adjusted speed of 5 give 1.05, and a speed of 0
    /// leaves the base unchanged.
    /// </summary>
    public float GetSpeedMultiplier(int level) => 1 + Rules.PerLevelMaxSpeed * GetSpeed(level);

    public float GetAccelerationMultiplier(int level) => 1 + Rules.PerLevelAcc * GetSpeed(level);

    /// <summary>
    /// A share to take off, not a factor to multiply by, hence no 1 added: 0.02 with a defense of 5
    /// gives 0.1, a tenth less damage.
    /// </summary>
    public float GetDamageAttenuation(int level) => Rules.PerLevelDamageReduce * GetDefense(level);

    public float GetAdherenceAccelerationBonus(int level) => Rules.PerLevelAdherenceAcceleration * GetHandling(level);

    public float GetAdherenceTurnBonus(int level) => Rules.PerLevelAdherenceTurn * GetHandling(level);

    public float GetAdherenceStopBonus(int level) => Rules.PerLevelAdherenceStop * GetHandling(level);

    // Each of these is a new record, which the motion multiplies status effects into.
    public SpeedParameters GetSpeedParameters(int level) => AtLevel(Rules.BaseGroundSpeed, level);

    public SpeedParameters GetAirSpeedParameters(int level) => AtLevel(Rules.BaseAirSpeed, level);

    public AdherenceParameters GetGroundedAdherence(int level) => AtLevel(Rules.BaseGroundedAdherence, level);

    public AdherenceParameters GetAirAdherence(int level) => AtLevel(Rules.BaseAirAdherence, level);

#pragma warning disable IDE0060 // Asked for by level like the others, though every level jumps alike.
    /// <summary>
    /// Cloned so that a caller changing its jump does not alter the shared settings for the other
    /// characters.
    /// </summary>
    public JumpParameters GetJumpParameters(int level) => Rules.JumpParameters.Clone();
#pragma warning restore IDE0060

    public void OnInspected()
    {
        testSpeed = GetSpeed(testLevel);
        testHandling = GetHandling(testLevel);
        testDefense = GetDefense(testLevel);
        // Shows only the gain over the base: a multiplier of 1.05 reads as +5.00%.
        testSpeedMultiplier = $"+{GetSpeedMultiplier(testLevel) * 100 - 100:F2}%";
        testAccMultiplier = $"+{GetAccelerationMultiplier(testLevel) * 100 - 100:F2}%";
        // Already a share, so nothing is subtracted: 0.1 reads as -10.00%.
        testDamageAttenuation = $"-{GetDamageAttenuation(testLevel) * 100:F2}%";
        testAdherenceAccelerationBonus = GetAdherenceAccelerationBonus(testLevel);
        testAdherenceTurnBonus = GetAdherenceTurnBonus(testLevel);
        testAdherenceStopBonus = GetAdherenceStopBonus(testLevel);
    }

    /// <summary>
    /// Speed scales the basis, so a top speed of 10 with a multiplier of 1.05 becomes 10.5, and a
    /// basis of zero stays zero.
    /// </summary>
    private SpeedParameters AtLevel(SpeedParameters basis, int level) =>
        new()
        {
            acceleration = basis.acceleration * GetAccelerationMultiplier(level),
            maxSpeed = basis.maxSpeed * GetSpeedMultiplier(level),
        };

    /// <summary>
    /// Handling is added instead of multiplied: a turn of 2 with a bonus of 0.5 becomes 2.5, and
    /// the gain is the same on ground and in air, however small the basis.
    /// </summary>
    private AdherenceParameters AtLevel(AdherenceParameters basis, int level) =>
        new()
        {
            acceleration = basis.acceleration + GetAdherenceAccelerationBonus(level),
            turn = basis.turn + GetAdherenceTurnBonus(level),
            stop = basis.stop + GetAdherenceStopBonus(level),
        };
}
