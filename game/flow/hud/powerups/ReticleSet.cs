/// <summary>Lends out a fixed set of reticles, one for each reason there is to show one this frame.</summary>
public abstract class ReticleSet<TReason> : ModelBehaviour<Player>
    where TReason : notnull
{
    public List<PowerUpTargetUI> targetImages = [];

    private readonly List<TReason> toRelease = [];
    private Stack<PowerUpTargetUI> targetUIsPool = new();

    /// <summary>The reticles lent out, by the reason for each.</summary>
    protected abstract Dictionary<TReason, PowerUpTargetUI> InUse { get; }

    public void ManageTargetUIs()
    {
        if (model?.gameState is null)
            return;

        toRelease.Clear();
        foreach (var reason in InUse.Keys)
            toRelease.Add(reason);
        MarkTargets();

        foreach (var reason in toRelease)
        {
            InUse.Remove(reason, out var reticle);
            reticle!.Model = null;
            targetUIsPool.Push(reticle);
        }
    }

    /// <summary>The power-up that the runner holds, if it is aimed and ready to fire.</summary>
    protected static PowerUp? AimedBy(Player player) =>
        player.gameState?.powerUp is { isTargetUI: true, IsActive: true } powerUp ? powerUp : null;

    /// <summary>Calls <see cref="Mark"/> for every reticle that is wanted.</summary>
    protected abstract void MarkTargets();

    /// <summary>Keeps or puts a reticle on the runner. With none left to lend, the runner goes unmarked.</summary>
    protected void Mark(TReason reason, Player runner)
    {
        toRelease.Remove(reason);
        if (InUse.ContainsKey(reason) || !targetUIsPool.TryPop(out var reticle))
            return;

        reticle.SetModel(runner);
        InUse.Add(reason, reticle);
    }

    protected override void OnModelSet()
    {
        targetUIsPool = new(targetImages);
        InUse.Clear();
    }

    protected override void AfterFrame() => ManageTargetUIs();
}
