/// <summary>Shows who has just hit the human.</summary>
public sealed class PowerUpHitMarker : ModelBehaviour<Race>
{
    public Image headIcon = null!;
    public float onScreenDuration = 2;

    public void Pop()
    {
        // Drops the hiding still pending from an earlier hit. With a duration of 2, hits at 0 and
        // 1.5 seconds hide the marker at 3.5, not at 2.
        StopAllRoutines();
        Owner.KillTweens();
        Owner.SetActive(true);
        Owner.LocalScale = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.TweenScale(1, 0.3f).WithEase(Ease.OutBounce);
        this.DelayInvoke(Depop, onScreenDuration);
    }

    public void Depop() => Owner.SetActive(false);

    protected override void OnModelSet() => Depop();

    protected override void OnWireModel() => model.onPowerUpHit += OnPowerUpHit;

    protected override void OnUnwireModel() => model.onPowerUpHit -= OnPowerUpHit;

    private void OnPowerUpHit(Player caster, PowerUp pUp, Player target)
    {
        // Follows the same flag as the feed, so a power-up kept out of the feed raises no marker
        // either.
        if (!pUp.displayInFeed || target != model.HumanPlayer)
            return;

        headIcon.ShowHeadOf(caster);
        Pop();
    }
}
