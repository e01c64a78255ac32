/// <summary>Shrinks its targets away after a delay.</summary>
public class ScaleDownFX : ScaleFX
{
    protected override void WhenStarted()
    {
        RememberScales();
        Scale(1, Tiny, delay);
    }
}
