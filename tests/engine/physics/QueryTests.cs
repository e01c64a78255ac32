/*
 * Checks what rays, sphere casts and overlap queries find among boxes, trigger zones and meshes.
 * Each query fills a buffer the caller owns and returns how many entries it filled. The shared
 * buffer holds just two hits, so a crowded line shows which ones are kept.
 */
namespace Zephlings.Tests;

public class QueryTests : PhysicsTest
{
    private readonly CastHit[] hits = new CastHit[2];

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_in_order()
    {
        // The nearest box is made last, so creation order can't pass for sorting by distance.
        foreach (var z in new[] { 90, 10, 50, 5 })
            Box(Vector3.Forward * z, Vector3.One);

        Assert.Equal(
            2,
            Physics.RayCastAll(Vector3.Zero, Vector3.Forward * 7, hits, float.PositiveInfinity, LayerMask.All)
        );
        // Boxes at 5 and 10 have their near faces at 4.5 and 9.5. The direction's length of 7 must
        // not scale the distances.
        Assert.Equal([4.5f, 9.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.Equal(Vector3.Back, hits[0].Normal);

        Assert.Equal(
            2,
            Physics.SphereCastAll(Vector3.Zero, 1, Vector3.Forward, hits, float.PositiveInfinity, LayerMask.All)
        );
        // A sphere of radius 1 touches each face one unit sooner than the ray.
        Assert.Equal([3.5f, 8.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
    }

    /// <summary>
    /// The slab's top is at 0 and its bottom at -2. In turn the ray just reaches the top, falls
    /// short, starts inside, leaves from the surface, and has no direction.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, true)]
    [InlineData(1, -1, 0.9f, false)]
    [InlineData(-1, -1, 5, false)]
    [InlineData(0, 1, 5, false)]
    [InlineData(1, 0, 5, false)]
    public void A_ray_hits_only_from_outside_and_within_its_length(float from, float way, float length, bool expected)
    {
        Slab(-5, 5);
        Assert.Equal(expected, Physics.RayCast(Vector3.Up * from, Vector3.Up * way, out _, length, LayerMask.All));
    }

    [Fact]
    public void Queries_respect_layers_triggers_and_a_collider_moved_a_moment_ago()
    {
        var zone = Box(Vector3.Zero, Vector3.One, isTrigger: true);
        zone.Owner.Layer = 3;
        var found = new Collider[4];
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 0.1f, found, LayerMask.Of(3)));
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 0.1f, found, LayerMask.Of(2)));
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 0.1f, found, LayerMask.All, TriggerPolicy.Ignore));

        zone.Owner.Position = Vector3.Right * 20;
        zone.Owner.LocalScale = Vector3.One * 4;
        // Four times as large at x = 20, the zone starts at 18 and the sphere reaches 18.1. With
        // its old scale it would start at 19.5 and be missed.
        Assert.Equal(1, Physics.OverlapSphere(Vector3.Right * 17.5f, 0.6f, found, LayerMask.All));
        Assert.Equal(0, Vector3.Distance(Vector3.Right * 18, zone.ClosestPoint(Vector3.Zero)), 0.001f);

        zone.Enabled = false;
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Right * 20, 1, found, LayerMask.All));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mesh_gives_one_hit_on_its_nearest_face(bool convex)
    {
        Vector3[] wedge = [new(-2, 0, 0), new(2, 0, 0), new(0, 2, 4), new(0, 0, 4)];
        new SceneObject("Wedge")
            .Spawn()
            .Add(
                new MeshCollider
                {
                    Vertices = wedge,
                    Triangles = [0, 1, 3, 0, 2, 1],
                    Convex = convex,
                }
            );

        // The slope is at height 1 where the ray comes down, 4 below its start. The bottom face
        // lies on the same line but adds no second hit.
        Assert.Equal(1, Physics.RayCastAll(new Vector3(0, 5, 2), Vector3.Down, hits, 10, LayerMask.All));
        Assert.Equal(4, hits[0].Distance, 0.01f);
        // The slope rises 2 over 4, and the arctangent of 0.5 is 26.57 degrees.
        Assert.Equal(26.57f, Vector3.Angle(hits[0].Normal, Vector3.Up), 0.5f);
    }
}
