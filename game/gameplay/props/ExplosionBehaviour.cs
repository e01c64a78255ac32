/// <summary>Swells an object of unit diameter to the size of a blast, then destroys it.</summary>
public class ExplosionBehaviour : Component
{
    public float radius;
    public float duration;

    protected override void WhenStarted()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(2 * radius, duration).OnComplete(() => this.DelayInvokeFrame(() => Destroy(Owner)));
    }
}
