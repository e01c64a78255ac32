/// <summary>Shakes the human's camera.</summary>
public class CamShakeHit : CharacterEffect
{
    protected override void OnStartEffect()
    {
        if (!target.IsAi)
            target.CamShakeHit();
    }
}
