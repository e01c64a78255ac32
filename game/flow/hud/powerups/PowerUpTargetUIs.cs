/// <summary>Marks the runners that the human's power-up would hit.</summary>
public sealed class PowerUpTargetUIs : ReticleSet<Player>
{
    protected override void MarkTargets()
    {
        if (AimedBy(model) is not { } powerUp)
            return;

        foreach (var target in powerUp.ComputeTargets())
            Mark(target, target);
    }
}
