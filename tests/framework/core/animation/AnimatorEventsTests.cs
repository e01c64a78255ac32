/*
 * Counts the state-end callbacks of one animator while a second one on the same graph opens too,
 * so the total shows that an end belongs to one entry and one animator.
 */
namespace Zephlings.Tests;

public sealed class AnimatorEventsTests : CoreTest
{
    [Fact]
    public void A_looping_state_ends_once_for_each_entry_and_only_for_its_own_animator()
    {
        var graph = Asset.Create<AnimatorGraph>(graph =>
        {
            var layer = graph.Layer();
            var (shut, open) = (layer.State("Shut"), layer.State("Open", new AnimationClip(1, loops: true)));
            shut.When("IsOpen", open, fade: 0);
            open.With<StateEventsTrigger>().Unless("IsOpen", shut, fade: 0);
        });
        Animator Spawn() => new SceneObject("Crate").Spawn().Add(new Animator { Graph = graph });
        var (watched, other) = (Spawn(), Spawn());
        var ends = 0;
        watched.SubscribeStateEnd(Animator.Hash("Open"), () => ends++);

        other.SetBool("IsOpen", true);
        // The clip lasts one second: 3 seconds open loop it but count one end, 0.5 leaves too
        // early and counts none, and 1.2 counts one, which makes 2.
        foreach (var secondsOpen in new[] { 3, 0.5f, 1.2f })
        {
            watched.SetBool("IsOpen", true);
            Host.Advance(secondsOpen);
            watched.SetBool("IsOpen", false);
            Host.Advance(0.1f);
        }
        Assert.Equal(2, ends);
    }
}
