/*
 * Runs platforms along three points at x = 0, 2 and 4 and compares their positions after a set
 * time. SpawnPlatform builds the scene for both tests, and Host.Advance moves the clock.
 */
namespace Zephlings.Tests;

public class MovingPlatformTests : EngineTest
{
    /// <summary>
    /// The platform covers one unit a second. Continuous ping-pong pauses only at the ends: it
    /// reaches 4 after 4 s, rests until 5 s and is back at 1 after 8 s. A loop starts again from 0
    /// after its pause, hence 0.5 at 5.5 s. Step by step also rests at 2, from 2 s to 3 s.
    /// </summary>
    [Theory]
    [InlineData(MovingPlatform.Loop.PingPong, MovingPlatform.Movement.Continuous, 3, 3)]
    [InlineData(MovingPlatform.Loop.PingPong, MovingPlatform.Movement.Continuous, 4.8f, 4)]
    [InlineData(MovingPlatform.Loop.PingPong, MovingPlatform.Movement.Continuous, 8, 1)]
    [InlineData(MovingPlatform.Loop.Loop, MovingPlatform.Movement.Continuous, 5.5f, 0.5f)]
    [InlineData(MovingPlatform.Loop.Loop, MovingPlatform.Movement.StepByStep, 2.8f, 2)]
    [InlineData(MovingPlatform.Loop.Loop, MovingPlatform.Movement.StepByStep, 4, 3)]
    public void A_platform_travels_pauses_and_turns_round(
        MovingPlatform.Loop loop,
        MovingPlatform.Movement movement,
        float seconds,
        float x
    )
    {
        var body = SpawnPlatform(
            new MovingPlatform
            {
                loopType = loop,
                movementType = movement,
                pauseDuration = 1,
            }
        );

        Host.Advance(seconds);

        Assert.Equal(x, body.Position.X, 0.08f);
    }

    [Fact]
    public void An_inheriting_body_keeps_pace_with_the_one_above_it()
    {
        var body = SpawnPlatform(new MovingPlatform());
        var rider = body.AddChild("Rider", Vector3.Up);
        rider.Add<MovingBody>();
        rider.Add<InheritedMoverController>();

        Host.Advance(2);

        Assert.Equal(body.Position.X, rider.Position.X, 0.001f);
        // Being a child would be enough to move the rider, so its own body must report the
        // velocity too.
        Assert.Equal(1, rider.Require<MovingBody>().Velocity.X, 0.001f);
    }

    private static SceneObject SpawnPlatform(MovingPlatform mover)
    {
        mover.pointsParent = new SceneObject("Points");
        for (var i = 0; i < 3; i++)
            mover.pointsParent.AddChild("Point", Vector3.Right * (2 * i));
        var body = new SceneObject("Platform");
        mover.platform = body.Add<MovingBody>();
        body.Add(mover);
        return body.Spawn();
    }
}
