/// <summary>Tells the water where the runner is, so that it can ripple there.</summary>
public class CharacterWaves : ModelBehaviour<CharacterGameState>
{
    private const string PositionProperty = "_PlayerPosition1";
    private const float Height = 50;

    protected override void WhenCreated() =>
        Owner.SetActive(ZephlingsPerformanceProfile.Active is { wavesRenderTex: true });

    protected override void AfterFrame()
    {
        if (model is null)
            return;
        Owner.Position = model.Position.CopySetY(Height);
        ShaderGlobals.SetVector(PositionProperty, new Vector4(Owner.Position, 0));
    }
}
