namespace fennorak.core;

/// <summary>A value that moves in a straight line to its target over a fixed time. Its owner steps it.</summary>
public abstract class Lerped<T>(float lerpDuration)
    where T : struct
{
    public float lerpDuration = lerpDuration;

    /// <summary>Keeps going past the target once the time is up.</summary>
    public bool unclamped;

    [Authored, NotEditable]
    protected T target;

    [Authored, NotEditable]
    protected T value;

    protected T start;
    private float lerpTime;

    /// <summary>Writing this bends the running move; <see cref="LerpTo(T)"/> starts a new one.</summary>
    public T Target
    {
        get => target;
        set => target = value;
    }

    public T Value => value;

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

    public void LerpTo(T target) => (start, this.target, lerpTime) = (value, target, 0);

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
    public void ForceValue(T value) => (start, this.value, target, lerpTime) = (value, value, value, lerpDuration);

    protected abstract void Lerp();
}

public class LerpedFloat(float smoothTime) : Lerped<float>(smoothTime)
{
    protected override void Lerp() => value = start + (target - start) * Fraction;
}

public class LerpedVector2(float smoothTime) : Lerped<Vector2>(smoothTime)
{
    protected override void Lerp() => value = start + (target - start) * Fraction;
}

public class LerpedVector3(float smoothTime) : Lerped<Vector3>(smoothTime)
{
    protected override void Lerp() => value = start + (target - start) * Fraction;
}
