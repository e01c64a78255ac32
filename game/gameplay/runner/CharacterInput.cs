/// <summary>What a runner means to do in one frame.</summary>
public class CharacterInput
{
    /// <summary>The shared empty record of a stopped runner. Never write to it.</summary>
    public static readonly CharacterInput NullInput = new();

    public bool isMoveInput;

    /// <summary>A horizontal unit vector in world space, or zero.</summary>
    public Vector3 moveDirection;

    /// <summary>The share of top speed asked for.</summary>
    public float moveSpeed;
    public bool isJumpRequest;

    /// <summary>When the motion noted the pending jump, on its own clock.</summary>
    public float jumpRequestTime = float.NegativeInfinity;
    public bool isPowerUpRequest;

    public void Reset()
    {
        isMoveInput = false;
        moveDirection = Vector3.Zero;
        moveSpeed = 0;
        isJumpRequest = false;
        jumpRequestTime = float.NegativeInfinity;
        isPowerUpRequest = false;
    }

    public CharacterInput Clone() => (CharacterInput)MemberwiseClone();
}
