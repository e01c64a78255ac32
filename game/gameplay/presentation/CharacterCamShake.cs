/// <summary>Jolts the camera when a status effect asks for it.</summary>
public class CharacterCamShake : ModelBehaviour<CharacterGameState>
{
    public ImpulseSource impulseSource = null!;

    protected override void OnWireModel() => model.onCamShake += Shake;

    protected override void OnUnwireModel() => model.onCamShake -= Shake;

    private void Shake() => impulseSource.Generate(Rng.InsideUnitSphere.Normalized);
}
