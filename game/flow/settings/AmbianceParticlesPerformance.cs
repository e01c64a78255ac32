/// <summary>Switches its object off when the graphics profile has no room for ambient particles.</summary>
public sealed class AmbianceParticlesPerformance : Component
{
    protected override void WhenCreated() =>
        Owner.SetActive(ZephlingsPerformanceProfile.Active.EnableAmbianceParticles);
}
