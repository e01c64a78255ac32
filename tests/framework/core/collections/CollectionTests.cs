/*
 * Checks which items a pool reuses and destroys, and what a stored dictionary keeps through a
 * round trip of its JSON.
 */
namespace Zephlings.Tests;

public sealed class CollectionTests : CoreTest
{
    [Fact]
    public void A_pool_hands_back_the_latest_release_and_clears_only_what_it_holds()
    {
        var holder = new SceneObject("Pool").Spawn();
        var pool = holder.Add(
            new Spares { template = new SceneObject("Spare").Add<FennoBehaviour>(), initialCount = 1 }
        );
        Assert.False(Assert.Single(holder.Children).ActiveSelf);

        // One spare was made in advance, so the second call has to make another item.
        var (a, b) = (pool.GetItem()!, pool.GetItem()!);
        pool.ReleaseItem(a);
        pool.ReleaseItem(b);
        Assert.Same(b, pool.GetItem());
        pool.ClearPool();
        // Destruction waits for the frame to turn; only then is a, the one item still in the pool,
        // gone, while b is in use and stays.
        Host.Step();

        Assert.Equal((false, true), (a.Exists(), b.IsActiveAndEnabled));
    }

    [Fact]
    public void A_stored_dictionary_takes_the_last_of_equal_keys_and_gets_its_removed_keys_back()
    {
        var counts = FieldJson.Read<SerializableDict<string, int>>(
            """{"pairs":[{"key":"a","value":1},{"key":"b","value":2},{"key":"a","value":3}]}"""
        )!;
        counts.Remove("b");
        counts["c"] = 4;

        // The removed pair is still in the written text, so "b" returns with 2, beside the later
        // "a" of 3 and the new "c".
        var restored = FieldJson.Read<SerializableDict<string, int>>(FieldJson.Write(counts))!;

        Assert.Equal((3, 2, 4), (restored["a"], restored["b"], restored["c"]));
    }

    private sealed class Spares : Pool<FennoBehaviour>;
}
