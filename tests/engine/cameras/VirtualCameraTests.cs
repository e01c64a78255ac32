/*
 * Checks how a director on the "Eye" object moves it between virtual cameras, and how cameras
 * orbit a target and avoid obstacles. Place spawns a camera on an object of its own and returns it
 * for further changes. The tests then step the host and read the eye's position, since that is
 * where the director's choice and blend show.
 */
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
        // Half of the one-second blend from height 1 to height 3 gives height 2.
        Host.Advance(0.5f);
        Near.Equal(Vector3.Up * 2, eye.Position, 0.01f);

        newer.Enabled = false;
        // Runs a little past the one-second blend, so the eye has settled on the first camera
        // again.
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

        // The point lies on the middle orbit, at height 4 and radius 8, so the orbit can hold it
        // without pulling the eye elsewhere.
        orbit.ForcePosition(new(-8, 4, 0), Quaternion.Identity);
        Host.Advance(3);
        Near.Equal(new(-8, 4, 0), eye.Position);

        orbit.XRecentering.Enabled = true;
        Host.Advance(6);
        // The target faces +Z, so behind it on the same orbit is (0, 4, -8), a quarter turn from
        // where the eye was.
        Near.Equal(new(0, 4, -8), eye.Position, 0.01f);
    }

    [Fact]
    public void A_camera_blocked_from_behind_and_above_turns_about_its_subject_rather_than_come_up_close()
    {
        var subject = new SceneObject("Subject").Spawn();
        var camera = Place(
            default,
            new VirtualCamera
            {
                Follow = subject,
                FollowOffset = new(0, 4, -8),
                LookAt = subject,
                Subject = subject,
                Obstacles = LayerMask.Of(0),
            }
        );
        Host.Step();
        var pivot = Vector3.Up * camera.SightHeight;
        // Measured while nothing is in the way, to serve as the distance the camera must keep once
        // it is blocked.
        var open = Vector3.Distance(eye.Position, pivot);

        // A wall between the camera and its subject, and a roof over the way in above it.
        Wall(new(0, 2, -3), new(6, 12, 0.5f));
        Wall(new(0, 3, -1), new(6, 0.5f, 6));
        Host.Step();

        Assert.Equal(open, Vector3.Distance(eye.Position, pivot), 0.01f);
        // The tolerance makes this demand a sideways move of more than 0.5, since both obstacles
        // span X from -3 to 3.
        Assert.NotEqual(0, eye.Position.X, 0.5f);
        // The ray runs the full open distance from the pivot towards the eye, over the same layer
        // the camera avoids, so a hit would mean the view is still blocked.
        Assert.False(
            Physics.RayCast(
                pivot,
                (eye.Position - pivot).Normalized,
                out _,
                open,
                LayerMask.Of(0),
                TriggerPolicy.Ignore
            ),
            "a clear view of the subject"
        );
    }

    private static void Wall(Vector3 center, Vector3 size) =>
        new SceneObject("Wall") { Position = center }
            .Spawn()
            .Add(new BoxCollider { Size = size });

    private static T Place<T>(Vector3 at, T camera)
        where T : VirtualCamera =>
        new SceneObject("View") { Position = at }
            .Spawn()
            .Add(camera);
}
