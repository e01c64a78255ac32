/// <summary>Describes a push that the motion does not read: for knock-back, put a force zone on the spawned object.</summary>
public class ForceEffect : CharacterEffect
{
    public MotionForce motionForce = new();
}
