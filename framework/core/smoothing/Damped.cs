namespace fennorak.core;

/// <summary>A value that follows its target on a critically damped spring. Its owner steps it once a frame.</summary>
public abstract class Damped<T>(float smoothTime)
    where T : struct
{
    public float smoothTime = smoothTime;

    [Authored, NotEditable]
    private T target;

    [Authored, NotEditable]
    private T value;

    private T vel;

    public T Target
    {
        get => target;
        set => target = value;
    }

    public T Value => value;

    public static implicit operator T(Damped<T> damped) => damped.Value;

    public void DampTo(T target) => Target = target;

    public void DampTo(T target, float smoothTime) => (Target, this.smoothTime) = (target, smoothTime);

    public void ApplyDamping() => value = Damp(value, target, ref vel, smoothTime);

    /// <summary>Jumps to the value and comes to rest there.</summary>
    public void ForceValue(T value) => (this.value, target, vel) = (value, value, default);

    protected abstract T Damp(T currentValue, T target, ref T velocity, float smoothTime);
}

public class DampedFloat(float smoothTime) : Damped<float>(smoothTime)
{
    protected override float Damp(float currentValue, float target, ref float velocity, float smoothTime) =>
        Maths.SmoothDamp(currentValue, target, ref velocity, smoothTime);
}

public class DampedVector2(float smoothTime) : Damped<Vector2>(smoothTime)
{
    protected override Vector2 Damp(Vector2 currentValue, Vector2 target, ref Vector2 velocity, float smoothTime) =>
        Vector2.SmoothDamp(currentValue, target, ref velocity, smoothTime);
}

public class DampedVector3(float smoothTime) : Damped<Vector3>(smoothTime)
{
    protected override Vector3 Damp(Vector3 currentValue, Vector3 target, ref Vector3 velocity, float smoothTime) =>
        Vector3.SmoothDamp(currentValue, target, ref velocity, smoothTime);
}
