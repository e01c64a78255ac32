/// <summary>Grows its targets in, at once: the delay is for shrinking only.</summary>
public class ScaleUpFX : ScaleFX
{
    public void TriggerScale()
    {
        Shrink();
        Scale(Tiny, 1, wait: 0);
    }

    protected override void WhenCreated()
    {
        RememberScales();
        Shrink();
    }

    protected override void WhenStarted() => TriggerScale();

    private void Shrink()
    {
        foreach (var target in targets)
            target.LocalScale = new Vector3(Tiny);
    }
}
