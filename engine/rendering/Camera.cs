namespace Zephlings.Engine;

/// <summary>Draws the world as seen along its object's forward axis. Screen points are logical pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public float Aspect = (float)Display.Width / Display.Height;
    public float NearClip = 0.3f;
    public float FarClip = 300;
    public bool Orthographic;

    /// <summary>Half the visible height of an orthographic camera.</summary>
    public float OrthographicSize = 5;

    /// <summary>Cameras draw from the lowest order up, and the newest last among equals.</summary>
    public int Order;

    /// <summary>A plain colour in place of the sky. With an alpha of 0 the cameras before this one show through.</summary>
    public Color? Background;

    public LayerMask VisibleLayers = LayerMask.All;

    /// <summary>What the picture is about, with everything under it. It is never faded; what ends well before it is.</summary>
    public SceneObject? Subject;

    /// <summary>
    /// How many metres nearer than the <see cref="Subject"/> a thing may end and still be whole. Nearer still it fades
    /// out over <see cref="SceneView.FadeLength"/>, so that what the subject has passed does not fill the foot of the picture.
    /// </summary>
    public float Clearance = 2;

    /// <summary>Draws only its own scene, in that scene's lighting: for a stage shown while other scenes are loaded.</summary>
    public bool OwnSceneOnly;

    /// <summary>A camera with a target stays off the screen.</summary>
    public RenderTexture? Target;

    /// <summary>The camera whose picture is on top.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? top = null;
            foreach (var camera in RenderWorld.Cameras)
            {
                if (camera.Target is null && (top is null || camera.Order >= top.Order))
                    top = camera;
            }
            return top;
        }
    }

    /// <summary>X and Y run from 0 to 1 across the picture; Z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        var half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) =>
        WorldToViewport(point) * new Vector3(Display.Width, Display.Height, 1);

    /// <summary>The world point under a screen point, at the depth in its Z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var fromCentre = new Vector2(point.X / Display.Width * 2 - 1, point.Y / Display.Height * 2 - 1);
        return Owner.Position
            + Vector3.Transform(new Vector3(fromCentre * HalfSizeAt(point.Z), point.Z), Owner.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(origin, (ScreenToWorld(new Vector3(point, NearClip + 10)) - origin).Normalized);
    }

    internal Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * float.TanPi(FieldOfView / 360));

    protected override void WhenEnabled() => RenderWorld.Cameras.Add(this);

    protected override void WhenDisabled() => RenderWorld.Cameras.Remove(this);
}
