/// <summary>Shortens certain status effects.</summary>
public class EffectResistanceAbility : CharacterAbility
{
    public List<StatusEffect> resistTo = [];

    /// <summary>Per cent.</summary>
    public float resistance;

    public IReadOnlyList<StatusEffect> Effects => resistTo;
    /// <summary>
    /// A fraction for calculations: 25 gives 0.25, while the description is formatted with the 25
    /// itself.
    /// </summary>
    public float Resistance => resistance / 100;
    public override string Description => string.Format(base.Description, resistance);
}
