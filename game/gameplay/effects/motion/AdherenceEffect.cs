/// <summary>Scales the runner's grip.</summary>
public class AdherenceEffect : CharacterEffect
{
    public bool applyOnGround = true;
    public bool applyInAir;
    /// <summary>
    /// Each factor defaults to 1, which leaves whatever it multiplies unchanged.
    /// </summary>
    public float accelerationFactor = 1;
    public float turnFactor = 1;
    public float stopFactor = 1;
}
