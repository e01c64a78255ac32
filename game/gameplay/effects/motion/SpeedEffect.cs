/// <summary>Scales the runner's top speed and acceleration.</summary>
public class SpeedEffect : CharacterEffect
{
    public float maxSpeedFactor = 1;
    public float accelerationFactor = 1;
}
