namespace Zephlings.Tests;

public class VirtualCameraTests : EngineTest
{
    private readonly SceneObject eye;

    public VirtualCameraTests() =>
        eye = new SceneObject("Eye").Spawn().Add(new CameraDirector { BlendSeconds = 1 }).Owner;

    [Fact]
    public void The_director_cuts_to_the_first_camera_and_blends_to_a_newer_one_and_back()
    {
        Place(Vector3.Up, new VirtualCamera());
        Host.Step();
        Near.Equal(Vector3.Up, eye.Position);

        var newer = Place(Vector3.Up * 3, new VirtualCamera());
        Host.Advance(0.5f);
        Near.Equal(Vector3.Up * 2, eye.Position, 0.01f);

        newer.Enabled = false;
        Host.Advance(1.1f);
        Near.Equal(Vector3.Up, eye.Position);
    }

    [Fact]
    public void A_forced_orbit_stays_put_until_it_recentres_behind_its_target()
    {
        var target = new SceneObject("Target").Spawn();
        var orbit = Place(
            default,
            new OrbitCamera
            {
                Follow = target,
                LookAt = target,
                Middle = new(4, 8),
            }
        );

        orbit.ForcePosition(new(-8, 4, 0), Quaternion.Identity);
        Host.Advance(3);
        Near.Equal(new(-8, 4, 0), eye.Position);

        orbit.XRecentering.Enabled = true;
        Host.Advance(6);
        Near.Equal(new(0, 4, -8), eye.Position, 0.01f);
    }

    private static T Place<T>(Vector3 at, T camera)
        where T : VirtualCamera =>
        new SceneObject("View") { Position = at }
            .Spawn()
            .Add(camera);
}
