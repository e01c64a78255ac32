namespace Zephlings.Engine;

/// <summary>How to photograph a model for a sprite: from the front (+Z), in studio light, on nothing.</summary>
/// <param name="Model">Gives the template, which is asked for only when the sprite is first drawn.</param>
[Shared]
public sealed record ModelShot(Func<SceneObject> Model)
{
    /// <summary>The point in the middle of the picture; the middle of the model unless given.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>How many metres the picture spans from bottom to top; enough for the whole model unless given.</summary>
    public float? Height { get; init; }

    /// <summary>Degrees by which the model turns its front towards the left of the picture.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>The width of the line around the model, as a fraction of the picture's height.</summary>
    public float Outline { get; init; } = 0.018f;

    public Color OutlineColor { get; init; } = Color.Hex("#101540");
}
