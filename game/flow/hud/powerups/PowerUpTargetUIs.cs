/// <summary>Marks the runners that the human's power-up would hit.</summary>
public sealed class PowerUpTargetUIs : ReticleSet<Player>
{
    private readonly Dictionary<Player, PowerUpTargetUI> activelyTargetedPlayers = [];

    protected override Dictionary<Player, PowerUpTargetUI> InUse => activelyTargetedPlayers;

    protected override void MarkTargets()
    {
        // Returning without marking anything makes the base class take back the reticles lent out
        // before.
        if (AimedBy(model) is not { } powerUp)
            return;

        // The target is its own reason, so a runner listed twice still gets one reticle.
        foreach (var target in powerUp.ComputeTargets())
            Mark(target, target);
    }
}
