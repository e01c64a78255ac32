namespace Zephlings.Content;

/// <summary>Keeps a model turning, bobbing or wobbling about its parent's origin.</summary>
public sealed class Twirl : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 spin;
    public float bob;

    /// <summary>How far it squashes and stretches.</summary>
    public float wobble;

    private float age;

    protected override void AfterFrame()
    {
        age += Clock.Delta;
        Owner.LocalRotation = Quaternion.Euler(spin * age);
        if (bob != 0)
            Owner.LocalPosition = Vector3.Up * (bob * MathF.Sin(age * 3));
        if (wobble != 0)
            Owner.LocalScale = Vector3.One + new Vector3(-0.5f, 1, -0.5f) * (wobble * MathF.Sin(age * 11));
    }
}
