/*
 * Guards the skins and the runner's animation. One test bounds the size and triangle counts of
 * each skin's mesh, and the other drives a cat's Animator through flags and a trigger.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class SkinTests : EngineTest
{
    [Fact]
    public void Every_skin_builds_a_sound_mesh_that_is_lean_enough_to_race()
    {
        Assert.Equal(39, Skins.All.DistinctBy(skin => skin.id).Count());
        Assert.All(
            Skins.All,
            skin =>
            {
                var mesh = skin.characterTemplate.GetInChildren<RigRenderer>()!.Mesh!;
                var data = mesh.DataAt(MeshDetail.Normal);
                Assert.InRange(data.TriangleCount, 1000, 5000);
                Assert.InRange(mesh.DataAt(MeshDetail.Coarse).TriangleCount, 400, 2200);
                Assert.All(data.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0, 1.5f));
            }
        );
    }

    [Fact]
    public void A_runner_follows_its_flags_and_a_victory_rearmed_every_frame_plays_on()
    {
        var animator = EngineObject.Instantiate(Skins.Of(Animal.Cat)[0].characterTemplate).Require<Animator>();
        foreach (
            var (flag, state) in new[]
            {
                ("IsGrounded", "Idle"),
                ("IsMoving", "Run"),
                ("IsFire", "Panic"),
                ("IsJumping", "Jump"),
                ("Stunned", "Stunned"),
            }
        )
        {
            // Earlier flags stay set, so each new state has to win over those before it: "Run"
            // shows while IsGrounded is still true.
            animator.SetBool(flag, true);
            Host.Step();
            Assert.Equal(state, animator.CurrentState.Name);
        }

        // The trigger is set again at each step. If that restarted the animation, its normalised
        // time would stay near zero and never pass 1.
        Host.Stepped += () => animator.SetTrigger("IsVictory");
        Host.Advance(3);
        Assert.True(animator.CurrentState is { Name: "Victory", NormalizedTime: > 1 });
    }
}
