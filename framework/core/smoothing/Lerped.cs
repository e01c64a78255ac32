namespace fennorak.core;

/// <summary>A value that moves in a straight line to its target over a fixed time. Its owner steps it.</summary>
public abstract class Lerped<T>(float lerpDuration)
    where T : struct
{
    public float lerpDuration = lerpDuration;

    /// <summary>Keeps going past the target once the time is up.</summary>
    public bool unclamped;

    private float lerpTime;

    /// <summary>Writing this bends the running move; <see cref="LerpTo(T)"/> starts a new one.</summary>
    [field: Authored, NotEditable]
    public T Target { get; set; }

    [field: Authored, NotEditable]
    public T Value { get; protected set; }

    protected T Start { get; private set; }

    protected float Fraction
    {
        get
        {
            if (lerpDuration <= 0)
                return 1;
            return unclamped ? lerpTime / lerpDuration : (lerpTime / lerpDuration).Clamp01();
        }
    }

    public static implicit operator T(Lerped<T> lerped) => lerped.Value;

    public void LerpTo(T target) => (Start, Target, lerpTime) = (Value, target, 0);

    public void LerpTo(T target, float lerpDuration)
    {
        this.lerpDuration = lerpDuration;
        LerpTo(target);
    }

    public void ApplyLerp() => ApplyLerp(Clock.Delta);

    public void ApplyLerp(float deltaTime)
    {
        lerpTime += deltaTime;
        Lerp();
    }

    /// <summary>Jumps to the value; the move counts as finished.</summary>
    public void ForceValue(T value) => (Start, Value, Target, lerpTime) = (value, value, value, lerpDuration);

    protected abstract void Lerp();
}

public class LerpedFloat(float smoothTime) : Lerped<float>(smoothTime)
{
    protected override void Lerp() => Value = Start + (Target - Start) * Fraction;
}

public class LerpedVector2(float smoothTime) : Lerped<Vector2>(smoothTime)
{
    protected override void Lerp() => Value = Start + (Target - Start) * Fraction;
}

public class LerpedVector3(float smoothTime) : Lerped<Vector3>(smoothTime)
{
    protected override void Lerp() => Value = Start + (Target - Start) * Fraction;
}
