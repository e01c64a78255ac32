using System.Collections;

/// <summary>A track prop that fires along its forward axis at a fixed interval, for as long as it is active.</summary>
public abstract class TimedShooter : Component
{
    public float force = 10;
    public float cooldown = 1;

    public IEnumerator Shoot()
    {
        while (true)
        {
            yield return Wait.Seconds(cooldown);
            Fire();
        }
    }

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.blue);
        GizmosExtensions.DrawVector(Owner.Position, Owner.Forward * force);
        GizmosExtensions.PopColor();
    }

    protected override void WhenStarted() => StartRoutine(Shoot());

    protected abstract void Fire();
}
