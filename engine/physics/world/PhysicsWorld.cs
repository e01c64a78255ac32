namespace Zephlings.Engine;

/// <summary>Everything that takes part in physics, and the order of one step.</summary>
internal sealed class PhysicsWorld
{
    private readonly ContactTracker contacts;
    private readonly List<MovingBody> steppedPlatforms = [];
    private readonly List<CharacterMotor> steppedMotors = [];

    static PhysicsWorld() =>
        Statics.OnReset(() =>
        {
            Current.Solver.Dispose();
            Current = new PhysicsWorld();
        });

    private PhysicsWorld()
    {
        contacts = new ContactTracker(BroadPhase);
        Solver = new BodySolver(BroadPhase);
        Array.Fill(LayerMatrix, ~0);
    }

    public static PhysicsWorld Current { get; private set; } = new();

    public BroadPhase BroadPhase { get; } = new();
    public BodySolver Solver { get; }
    public int[] LayerMatrix { get; } = new int[32];
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The colliders that a body, a platform or a motor carries: only these look for contacts.</summary>
    public List<Collider> Movers { get; } = [];
    public List<Body> Bodies { get; } = [];
    public List<MovingBody> Platforms { get; } = [];
    public List<CharacterMotor> Motors { get; } = [];

    public void Step(float deltaTime)
    {
        foreach (var platform in Platforms)
            platform.BeginStep();
        StepEach(Platforms, steppedPlatforms, deltaTime, static (platform, time) => platform.Step(time));
        StepEach(Motors, steppedMotors, deltaTime, static (motor, time) => motor.Step(time));
        contacts.Detect(Movers);
        contacts.Report();
        Solver.Step(Bodies, contacts.Current, deltaTime);
    }

    /// <summary>Works on a copy of the list, as controllers may add to it or take from it.</summary>
    private static void StepEach<T>(List<T> all, List<T> copy, float deltaTime, Action<T, float> step)
        where T : Component
    {
        copy.AddRange(all);
        foreach (var component in copy)
        {
            try
            {
                if (component.IsActiveAndEnabled)
                    step(component, deltaTime);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
        copy.Clear();
    }
}
