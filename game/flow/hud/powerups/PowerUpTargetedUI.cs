/// <summary>Warns a runner, with one reticle for each rival's power-up that is aimed at it.</summary>
public sealed class PowerUpTargetedUI : ReticleSet<PowerUp>
{
    private readonly Dictionary<PowerUp, PowerUpTargetUI> activeTargets = [];

    protected override Dictionary<PowerUp, PowerUpTargetUI> InUse => activeTargets;

    protected override void MarkTargets()
    {
        if (model.race?.Players is not { } rivals)
            return;

        for (var i = 0; i < rivals.Count; i++)
        {
            if (rivals[i] != model && AimedBy(rivals[i]) is { } powerUp && powerUp.ComputeTargets().Contains(model))
                Mark(powerUp, model);
        }
    }
}
