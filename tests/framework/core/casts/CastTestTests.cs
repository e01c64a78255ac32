/*
 * Runs sphere and curve casts at box walls set along the forward axis and checks the order,
 * filtering and distance of the hits.
 */
namespace Zephlings.Tests;

public class CastTestTests : EngineTest
{
    [Fact]
    public void Hits_come_nearest_first_without_those_excluded()
    {
        var (far, near) = (Wall(z: 9), Wall(z: 5));
        // Nearest of the three and allowed by the Collide policy, so only the exclude condition
        // keeps it out of the hits.
        Wall(z: 2).IsTrigger = true;
        var cast = new SpherecastTest
        {
            radius = 0.5f,
            hitTriggers = TriggerPolicy.Collide,
            excludeCastCondition = hit => hit.Collider.IsTrigger,
        };

        cast.Execute();
        Assert.Equal([near, far], cast.Hits.Select(hit => hit.Collider));
        // The near wall's face is at 5 - 0.5 = 4.5, and the sphere's centre stops one radius
        // before it, at 4.
        Near.Equal(new(0, 0, 4), cast.HitSphereCenter, 0.02f);

        cast.direction = Vector3.Back;
        cast.Execute();
        Assert.False(cast.HasHit);
    }

    [Fact]
    public void A_curve_cast_follows_its_curve_and_counts_the_overlap_of_its_rays()
    {
        var wall = Wall(z: 6);
        var cast = new CurveCastTest
        {
            curve = new Vector3Curve { [0] = Vector3.Zero, [1] = Vector3.Forward * 10 },
            mask = LayerMask.All,
        };

        cast.Execute();

        Assert.Same(wall, Assert.Single(cast.Hits).Collider);
        // The face lies 5.5 along the curve: five rays that advance 1 but count 1.1, then 0.5 of
        // the sixth, give 6.0.
        Assert.Equal(5 * 1.1f + 0.5f, cast.Hit.Distance, 2);
    }

    private static BoxCollider Wall(float z) =>
        new SceneObject("Wall") { Position = Vector3.Forward * z }
            .Spawn()
            .Add(new BoxCollider { Size = new(4, 4, 1) });
}
