/*
 * Measures the time and the memory allocated per call for a whole frame with one moving character,
 * and for a downward ray, in a field of random boxes. Run builds the field and the runner, then
 * hands each action to Measure, which writes two figures under its name. Circling steers the
 * runner throughout the frame measurement.
 */
using System.Diagnostics;

namespace Zephlings.Playtests;

public sealed class MotorBenchmark : Scenario
{
    private const int Steps = 200_000;

    public override string Name => "motor";
    public override string Summary => "Times a motor step and a ray among 1,000 colliders.";

    public override void Run(Playtest play)
    {
        // The floor's top lies at height 0, and with the 999 boxes below it makes 1,000. Those are
        // centred at 0, so half of each stands above the floor, 2 at most.
        AddBox(Vector3.Down, new Vector3(200, 2, 200), 0);
        for (var i = 1; i < 1000; i++)
            AddBox(
                new Vector3(Rng.Range(-50f, 50f), 0, Rng.Range(-50f, 50f)),
                new Vector3(1, Rng.Range(0.4f, 4f), 1.5f),
                Rng.Range(0f, 360f)
            );

        // Starts above the tallest box, so it cannot spawn inside one.
        var runner = new SceneObject("Runner") { Position = Vector3.Up * 3 };
        runner.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 1.5f,
                Center = Vector3.Up * 0.75f,
            }
        );
        var motor = runner.Add<CharacterMotor>();
        motor.Controller = new Circling(motor);
        runner.Spawn();

        // One physics step to a frame; the time is that of the whole frame.
        play.Host.FrameSeconds = Clock.PhysicsStep;
        // Made once and reused, so that it does not count towards the ray's bytes.
        var hits = new CastHit[8];
        Measure(play, "step", () => play.Step());
        Measure(
            play,
            "ray",
            () => Physics.RayCastAll((Rng.InsideUnitSphere * 50) with { Y = 5 }, Vector3.Down, hits, 15, LayerMask.All)
        );
    }

    private static void AddBox(Vector3 at, Vector3 size, float yaw) =>
        new SceneObject("Box") { Position = at, EulerAngles = Vector3.Up * yaw }
            .Spawn()
            .Add(new BoxCollider { Size = size });

    private static void Measure(Playtest play, string name, Action action)
    {
        // An untimed round first, so that JIT compilation and the runner's first fall stay out of
        // the figures.
        for (var i = 0; i < Steps; i++)
            action();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < Steps; i++)
            action();
        // Whole-number division: fewer than 200,000 bytes over the round shows as 0.
        play.Figures[name + "Bytes"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps;
        play.Figures[name + "Microseconds"] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMicroseconds / Steps, 2);
    }

    /// <summary>Runs in wide circles about the origin, into whatever stands in the way.</summary>
    private sealed class Circling(CharacterMotor motor) : IMotorController
    {
        public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            // Turns 40 degrees a second, a full circle in 9 s. The pull back to the origin grows
            // with distance: 20 away it is 0.5, half the length of the forward vector.
            var heading = Quaternion.Euler(0, Clock.Time * 40, 0) * Vector3.Forward - motor.Position / 40;
            var fall = motor.Grounding.IsStableOnGround ? 0 : 10;
            velocity = motor.TangentToSurface(heading, Vector3.Up) * 10 + Vector3.Down * fall;
        }
    }
}
