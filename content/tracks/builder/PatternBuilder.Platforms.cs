namespace Zephlings.Content;

public sealed partial class PatternBuilder
{
    /// <summary>A raft that slides from side to side over the drop. Opponents see it standing still, so it always covers their lanes.</summary>
    public PatternBuilder Ferry(float length, float raftWidth, float phase = 0)
    {
        const float Sway = 1.4f;
        var at = Advance(length, legWidth: raftWidth - 2 * Sway).Middle;
        var size = new Vector3(raftWidth, 0.8f, length);
        var raft = Root.AddChild("Ferry", at);
        MakeGround(raft, GroundTags.Wood, () => new BoxCollider { Center = Vector3.Down * (size.Y / 2), Size = size });
        raft.AddModel("Raft", TrackProps.Raft(size));
        Keels(raft, size);
        Shuttle(raft, [at + Vector3.Left * Sway, at + Vector3.Right * Sway], seconds: HasRails ? 2.6f : 1.6f, phase);
        return this;
    }

    /// <summary>
    /// Under each end of a raft, down into the water, a keel that only a runner already below the raft can meet. A deck's
    /// ground reaches below the water, so one that falls short of it comes to rest at its foot, in the hole and in sight; a
    /// raft is thin, and without these one would glide on under it, out of sight behind the lip. Each keel stands within
    /// the raft's own outline and moves with it, so that no top of one is ever bare to stand on.
    /// </summary>
    private static void Keels(SceneObject raft, Vector3 size)
    {
        const float Thickness = 0.3f;
        var (top, bottom) = (-size.Y, Valley.WaterLevel - 0.5f - raft.LocalPosition.Y);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            var keel = raft.AddChild("Keel", Vector3.Forward * (end * (size.Z - Thickness) / 2));
            keel.Layer = Layers.Catch;
            keel.Add(
                new BoxCollider
                {
                    Center = Vector3.Up * ((top + bottom) / 2),
                    Size = new(size.X, top - bottom, Thickness),
                }
            );
        }
    }

    /// <summary>A disc that turns at so many degrees a second, its rim overlapping the decks on either side.</summary>
    public PatternBuilder Turntable(float speed)
    {
        const float Radius = 7;
        const float Overlap = 1.5f;
        Plinth(Overlap + 0.2f);
        var at = Advance(2 * (Radius - Overlap), legWidth: 7).Middle;
        Plinth(Overlap + 0.2f);
        var rim = Outlines.Circle(Radius, 24);
        var disc = Root.AddChild("Turntable", at + Vector3.Up * 0.06f);
        MakeGround(
            disc,
            GroundTags.Wood,
            () =>
                new MeshCollider
                {
                    Convex = true,
                    Vertices =
                    [
                        .. rim.SelectMany(point =>
                            new Vector3[] { new(point.X, 0, point.Y), new(point.X, -0.8f, point.Y) }
                        ),
                    ],
                }
        );
        disc.AddModel("Disc", TrackProps.Turntable(Radius));
        Spin(disc, speed);
        Looks.Pedestal(at + Vector3.Down, radius: 3);
        return this;
    }

    /// <summary>A bounce pad that throws runners over a gap of up to 6 m, up a wall of up to 3.5, or both. Leave 18 m to land on.</summary>
    public PatternBuilder Launch(float gap = 0, float rise = 0)
    {
        // A runner who jumps as well must not lose by it: before a gap the pad also catches those in the air, and before
        // a wall it leaves no floor to be stranded on.
        var (depth, reach) = gap > 0 ? (2.4f, 2.6f) : (3.6f, 0.8f);
        var (at, span) = (Plinth(depth), width);
        var pad = AddZone("Bounce pad", Layers.Zone, at + Vector3.Up * (reach / 2), new(span, reach, depth - 0.8f));
        pad.Add(
            new DirectionalForce
            {
                applyOnEnter = true,
                motionForce = new MotionForce
                {
                    direction = Vector3.Up,
                    force = 1050,
                    overrideVelocity = MotionForce.Override.OverrideColinear,
                },
            }
        );

        // Enough to carry even a slowed runner across.
        pad.Add(
            new DirectionalForce
            {
                applyOnEnter = true,
                motionForce = new MotionForce
                {
                    type = MotionForce.ForceType.External,
                    force = 220,
                    drag = 0.1f,
                    cancelOnLanding = true,
                },
            }
        );
        TrackEffects.AddBounceSound(pad);
        Looks.Draw(Material.Default, m => TrackProps.BouncePad(m, span, depth).At(at));

        if (gap > 0)
            Advance(gap, isGap: true, isThrown: true);

        cursor.Y += rise;
        if (rise > 0)
            Looks.MarkLedge(cursor);
        else
            MarkEdge(cursor, 1);

        // Opponents do nothing about ground that carries this label, so it reaches over all that the pad clears.
        var (from, to) = (at.Z - depth / 2, cursor.Z + 0.1f);
        Label(
            AddZone("Flight", Layers.Bumper, at with { Z = (from + to) / 2 }, new(span, 0.2f, to - from)),
            GameLabels.Bumper
        );
        return this;
    }
}
