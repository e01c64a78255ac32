/*
 * Checks the life cycle of objects and components, poses under a parent, and the smoothed pose
 * used for drawing. Life-cycle tests attach a Probe that writes to the journal, then compare its
 * entries after activation, stepping or destruction. Shy and Mover supply the behaviour a probe
 * lacks: hiding the object during creation, and moving it in physics steps.
 */
namespace Zephlings.Tests;

public class SceneObjectTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_component_is_created_at_its_first_activation_and_lingers_until_the_end_of_the_frame()
    {
        var holder = new SceneObject("Holder");
        var probe = holder.Add(new Probe(journal, ""));
        holder.SetActive(false);
        holder.Spawn();
        Assert.Empty(journal);

        holder.SetActive(true);
        EngineObject.Destroy(holder);
        // A second request must not add another "disabled" and "destroyed".
        EngineObject.Destroy(holder);
        Assert.True(probe.Exists());
        Host.Step();

        // The doomed object still gets its full frame. No "step" is listed because one default
        // frame is shorter than a physics step.
        Assert.Equal(["created", "enabled", "started", "frame", "after", "disabled", "destroyed"], journal);
        Assert.False(holder.Exists() || probe.Exists());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_component_that_was_never_active_is_discarded_rather_than_destroyed()
    {
        var root = new SceneObject("Root").Spawn();
        var hidden = root.AddChild("Hidden");
        // Hidden before the probe is added, so the probe is never created and ends with
        // "discarded" alone.
        hidden.SetActive(false);
        hidden.Add(new Probe(journal, ""));

        EngineObject.DestroyNow(root);

        Assert.Equal(["discarded"], journal);
    }

    [Fact]
    public void An_object_hidden_while_it_is_being_created_leaves_the_rest_uncreated()
    {
        var holder = new SceneObject("Holder");
        // Shy is added first, so its WhenCreated hides the object before the probe's turn comes.
        holder.Add<Shy>();
        holder.Add(new Probe(journal, ""));

        holder.Spawn();
        Host.Step();

        Assert.Empty(journal);
    }

    [Fact]
    public void World_poses_follow_the_parent_and_survive_reparenting()
    {
        var parent = new SceneObject("Parent") { Position = new(1, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild("Child", Vector3.Forward);
        // The parent's scale doubles the child's offset: (1, 0, 0) + 2 * (0, 0, 1) = (1, 0, 2).
        Near.Equal(new(1, 0, 2), child.Position);

        parent.EulerAngles = new(0, 90, 0);
        Near.Equal(new(3, 0, 0), child.Position);
        Near.Equal(Vector3.Forward, parent.InverseTransformPoint(child.Position));

        child.SetParent(null);
        // Without a parent, local and world pose are the same, so the world position, turn and
        // scale of 2 must now be held locally.
        Near.Equal(new(3, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new(2), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => child.SetParent(child.AddChild("Grandchild")));
    }

    [Fact]
    public void What_physics_moves_is_drawn_between_its_steps_unless_it_warped()
    {
        var mover = new SceneObject("Mover").Spawn().Add<Mover>().Owner;
        var hat = mover.AddChild("Hat", Vector3.Up);

        // One step moves X from 0 to 1 and a quarter step is left over, so drawing shows X a
        // quarter of the way, at 0.25. The hat inherits this from its parent.
        FrameLoop.Step(Clock.PhysicsStep * 1.25f);
        Near.Equal(new(0.25f, 1, 0), hat.DrawPosition);

        mover.ForgetStepPose();
        Near.Equal(new(1, 1, 0), hat.DrawPosition);
    }

    private sealed class Shy : Component
    {
        protected override void WhenCreated() => Owner.SetActive(false);
    }

    private sealed class Mover : Component
    {
        protected override void EachPhysicsStep()
        {
            // The pose must be remembered before the move, or there would be no earlier pose to
            // draw from.
            Owner.RememberStepPose();
            Owner.Position += Vector3.Right;
        }
    }
}
