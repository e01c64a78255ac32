namespace Zephlings.Content;

// Each obstacle lays the deck it stands on. A phase, from 0 to 1, is how far through its first run a moving one starts.
public sealed partial class PatternBuilder
{
    /// <summary>A row of posts to steer round, at these distances from the centre line.</summary>
    public PatternBuilder Posts(params float[] offsets)
    {
        var middle = Plinth(6);
        foreach (var offset in offsets)
            AddPost(middle + Vector3.Right * offset);
        return this;
    }

    /// <summary>A low bar across the deck.</summary>
    public PatternBuilder Hurdle()
    {
        var (at, span) = (Plinth(2), width);
        AddObstacle(
            "Hurdle",
            at,
            GameLabels.Jumpable,
            new BoxCollider { Center = Vector3.Up * 0.4f, Size = new(span, 0.8f, 0.3f) }
        );
        // It only asks for a jump, so it wears the yellow of what is there to be jumped, not the stripes of what hurts.
        Looks.Draw(
            Material.Default,
            m => m.Paint(TrackModel.JumpYellow).Rod(new(-span / 2, 0.6f, 0), new(span / 2, 0.6f, 0), 0.2f).At(at)
        );
        Looks.Draw(Material.Default, m => TrackProps.HurdleStands(m, span).At(at));
        return this;
    }

    /// <summary>A low bar that sweeps round a post, at so many degrees a second.</summary>
    public PatternBuilder Sweeper(float speed)
    {
        var (at, span) = (Plinth(width + 2), width - 1);
        var bar = AddObstacle(
            "Sweeper",
            at,
            GameLabels.Jumpable,
            new BoxCollider { Center = Vector3.Up * 0.45f, Size = new(span, 0.6f, 0.5f) }
        );
        bar.AddModel("Bar", TrackProps.SweeperBar(span), TrackMaterials.Hazard);
        Spin(bar, speed);
        AddPost(at);
        Looks.Draw(
            Material.Default,
            m => m.Paint("#FFF4DC").Disc(span / 2 + 0.1f, span / 2 - 0.15f, 32).At(at + Vector3.Up * 0.03f)
        );
        return this;
    }

    /// <summary>A block that slides from side to side, leaving room at either edge.</summary>
    public PatternBuilder Slider(float phase)
    {
        var (at, size, reach) = (Plinth(6), new Vector3(2, 2, 2), Vector3.Right * (width / 2 - 2.6f));
        var block = AddObstacle(
            "Slider",
            at,
            GameLabels.Avoidable,
            new BoxCollider { Center = Vector3.Up, Size = size }
        );
        block.AddModel("Block", TrackProps.Block(size), TrackMaterials.Hazard);
        Shuttle(block, [at - reach, at + reach], seconds: 1.4f, phase);
        Looks.Draw(Material.Default, m => TrackProps.Slot(m, 2 * reach.X + 2, 0.5f).At(at));
        return this;
    }

    /// <summary>A wall that rises out of the deck and sinks again. Opponents wait for it; a good jump clears it.</summary>
    public PatternBuilder Gate(float phase = 0)
    {
        var (at, size) = (Plinth(4), new Vector3(width - 0.4f, 1.7f, 0.7f));
        var wall = AddObstacle(
            "Gate",
            at,
            GameLabels.Waitable,
            new BoxCollider { Center = Vector3.Up * (size.Y / 2), Size = size }
        );
        wall.AddModel("Wall", TrackProps.Block(size), TrackMaterials.Hazard);
        Shuttle(wall, [at + Vector3.Down * 4.2f, at], seconds: 1.3f, phase).pauseDuration = 0.3f;
        Looks.Draw(Material.Default, m => TrackProps.GateTowers(m, size.X).At(at));
        return this;
    }

    /// <summary>A ball that swings across the deck and knocks runners aside.</summary>
    public PatternBuilder Pendulum(float phase)
    {
        const float Swing = 52;
        var at = Plinth(6);
        var pivot = at + Vector3.Up * (TrackProps.PendulumLength + 1.2f);
        var ball = AddObstacle(
            "Pendulum",
            at,
            GameLabels.Waitable,
            new SphereCollider { Radius = 1, IsTrigger = true }
        );
        ball.AddModel("Ball", TrackProps.PendulumBall, TrackMaterials.Hazard);
        ball.AddModel("Arm", TrackProps.PendulumArm);

        // Centred at the height of a runner's feet, so that the knock is level.
        var knock = ball.AddChild("Knock", Vector3.Down * 1.1f);
        knock.Layer = Layers.Zone;
        knock.Add(new SphereCollider { Center = Vector3.Up * 1.1f, IsTrigger = true });
        knock.Add(
            new RadialForce
            {
                applyOnStay = true,
                radius = 1.1f,
                motionForce = Drift(-22, Vector3.Zero),
            }
        );

        var tilts = (-Swing).IterateTo(Swing, 9).Select(angle => Quaternion.Euler(0, 0, angle)).ToList();
        var mover = Shuttle(
            ball,
            [.. tilts.Select(tilt => pivot + tilt * Vector3.Down * TrackProps.PendulumLength)],
            seconds: 1.5f,
            phase
        );
        foreach (var (point, tilt) in mover.pointsParent!.Children.Zip(tilts))
            point.LocalRotation = tilt;
        Looks.Draw(Material.Default, m => TrackProps.PendulumFrame(m).At(at));
        return this;
    }

    /// <summary>A cannon on the left (-1) or right (1) that fires across the middle of the last leg.</summary>
    public PatternBuilder Cannon(int side)
    {
        var at = LastLeg.Middle + Vector3.Right * (side * (LastLeg.FromWidth / 2 + 2));
        Place(RaceProps.Cannon, at).Forward = Vector3.Left * side;
        Looks.Pedestal(at);
        return Unsafe();
    }

    private static void Spin(SceneObject body, float speed) =>
        body.Add(
            new MovingPlatform
            {
                platform = body.Add<MovingBody>(),
                rotationAxis = MovingPlatform.Axis.Y,
                rotationSpeed = speed,
            }
        );

    /// <summary>Moves a body to and fro along some points, taking so many seconds each way.</summary>
    private MovingPlatform Shuttle(SceneObject body, Vector3[] path, float seconds, float phase)
    {
        var points = Root.AddChild(body.name + " path");
        foreach (var point in path)
            points.AddChild("Point", point);
        return body.Add(
            new MovingPlatform
            {
                platform = body.Add<MovingBody>(),
                pointsParent = points,
                initialDistance = phase,
                speed = path.Pairs().Sum(pair => Vector3.Distance(pair.Item1, pair.Item2)) / seconds,
                loopType = MovingPlatform.Loop.PingPong,
                ease = Ease.InOutSine,
            }
        );
    }

    /// <summary>Lays deck for something to stand on, and returns its middle.</summary>
    private Vector3 Plinth(float length) => Slab(Advance(length)).LastLeg.Middle;

    private PatternBuilder Unsafe()
    {
        route.Legs[^1] = LastLeg with { IsSafe = false };
        return this;
    }

    private void AddPost(Vector3 at)
    {
        AddObstacle(
            "Post",
            at,
            GameLabels.Avoidable,
            new CapsuleCollider
            {
                Center = Vector3.Up * 0.8f,
                Radius = 0.6f,
                Height = 3.2f,
            }
        );
        Looks.Draw(TrackMaterials.Hazard, m => m.Cylinder(0.58f, 1.7f).At(at + Vector3.Up));
        Looks.Draw(Material.Default, m => TrackProps.PostTrim(m).At(at));
    }

    private SceneObject AddObstacle(string name, Vector3 at, Label label, Collider shape)
    {
        var obstacle = Root.AddChild(name, at);
        obstacle.Layer = Layers.Obstacle;
        obstacle.Add(shape);
        Label(obstacle, label);
        return obstacle;
    }
}
