namespace Zephlings.Engine;

// The world pose is worked out when it is read. If an object's is stale, so are those of all below it.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool isStale = true;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;

    private (Vector3 Position, Quaternion Rotation, long Step)? stepPose;

    public Vector3 LocalPosition
    {
        get
        {
            BeforePoseRead();
            return localPosition;
        }
        set
        {
            SetLocalPositionDirectly(value);
            AfterLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Fresh().localToWorld.Translation;
        set => LocalPosition = PoseParent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = PoseParent is not { } parent ? value : Quaternion.Conjugate(parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object: exact unless a turned object sits under an uneven scale.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    /// <summary>All zero for an object scaled flat.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose does.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>Where to draw the object: what physics moves is shown between its last two steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            var moved = this;
            while (moved is not null && moved.stepPose?.Step != Clock.PhysicsSteps)
                moved = moved.PoseParent;
            if (moved?.stepPose is not var (position, rotation, _))
                return LocalToWorld;

            var shown = Quaternion.Lerp(rotation, moved.Rotation, Clock.StepFraction);
            var correction = Matrix4x4.CreateFromQuaternion(shown * Quaternion.Conjugate(moved.Rotation));
            correction.Translation =
                Vector3.Lerp(position, moved.Position, Clock.StepFraction)
                - Vector3.TransformNormal(moved.Position, correction);
            return LocalToWorld * correction;
        }
    }

    /// <summary>The position as drawn; cameras and name tags follow this one, or they would shiver against the runner.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>The object that the local pose is relative to.</summary>
    protected virtual SceneObject? PoseParent => Parent;

    /// <summary>Call in a physics step, before moving the object, to have it drawn gliding to its new pose.</summary>
    public void RememberStepPose() => stepPose = (Position, Rotation, Clock.PhysicsSteps);

    /// <summary>Call after a warp, so that the object is not drawn on its way there.</summary>
    public void ForgetStepPose() => stepPose = null;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <inheritdoc cref="Rotate(Vector3)"/>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, axis);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Fresh().localToWorld);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, Fresh().localToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    public Vector3 InverseTransformVector(Vector3 vector) =>
        Divide(
            Quaternion.Conjugate(localRotation) * (PoseParent?.InverseTransformVector(vector) ?? vector),
            localScale
        );

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>A chance for a subclass to finish placing the object.</summary>
    protected virtual void BeforePoseRead() { }

    protected virtual void AfterLocalPositionSet() { }

    /// <summary>Moves the object without calling <see cref="AfterLocalPositionSet"/>.</summary>
    protected void SetLocalPositionDirectly(Vector3 position)
    {
        if (position == localPosition)
            return;
        localPosition = position;
        MarkMoved();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private protected void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
        for (int i = 0; i < components.Count; i++)
            components[i].WhenMoved();
    }

    private SceneObject Fresh()
    {
        BeforePoseRead();
        if (!isStale)
            return this;

        var parent = PoseParent?.Fresh();
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (parent is not null)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        isStale = false;
        poseVersion++;
        return this;
    }
}
