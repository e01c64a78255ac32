/// <summary>A coin that flies into the first runner to touch it. It is only for show and grants nothing.</summary>
public class CoinBehaviour : Component
{
    private const float FlightTime = 0.2f;

    public SceneObject? collectParticle;

    public async Task Collect(Component c)
    {
        Owner.Require<Collider>().Enabled = false;
        if (collectParticle != null)
            Instantiate(collectParticle, Owner.Position, Owner.Rotation);
        await LerpToTransform(c.Owner, FlightTime, Ease.OutQuad);
        Destroy(Owner);
    }

    /// <summary>Follows a moving target, shrinking to nothing on the way.</summary>
    public async Task LerpToTransform(SceneObject target, float duration, Ease ease)
    {
        var (from, startTime) = (Owner.Position, Clock.Time);
        var progress = 0f;
        while (progress < 1 && this.Exists() && target.Exists())
        {
            progress = duration > 0 ? Maths.Clamp01((Clock.Time - startTime) / duration) : 1;
            var eased = Maths.Clamp01(ease.Evaluate(progress));
            Owner.Position = Vector3.Lerp(from, target.Position, eased);
            Owner.LocalScale = Vector3.One * (1 - eased);
            await Wait.NextFrame;
        }
    }

    protected override void WhenTriggerEnter(Collider other)
    {
        var runner =
            (Component?)other.Owner.Get<ModelBehaviour<CharacterGameState>>()
            ?? other.Owner.Get<ModelBehaviour<Character>>();
        if (runner != null)
            Collect(runner).FireAndForget();
    }
}
