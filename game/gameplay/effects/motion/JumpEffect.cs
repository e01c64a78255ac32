/// <summary>Scales the runner's jumps.</summary>
public class JumpEffect : CharacterEffect
{
    public float jumpUpMultiplier = 1;
    public float jumpForwardMultiplier = 1;
}
