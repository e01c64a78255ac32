namespace Zephlings.Engine;

/// <summary>A soft round shadow on the ground under its object, smaller and fainter the higher the object is.</summary>
public sealed class BlobShadow : Renderer
{
    private const float ProbeLift = 0.4f;
    private const float Clearance = 0.035f;

    public float Radius = 0.6f;
    public float Opacity = 0.42f;
    public float MaxHeight = 14;

    /// <summary>The layers that catch it. With none it lies at the object's own origin, as suits trees and stages.</summary>
    public LayerMask Ground;

    internal override void Describe(SceneView view)
    {
        var matrix = Owner.DrawMatrix;
        var scale = matrix.Axes().X.Length();
        var (point, normal) = (matrix.Translation, Vector3.UnitY);
        if (!view.Sees(point, Radius * scale + (Ground.Value == 0 ? 0 : MaxHeight)))
            return;
        if (Ground.Value != 0 && !FindGround(ref point, ref normal))
            return;

        var height = Maths.Clamp01((matrix.Translation.Y - point.Y) / MaxHeight);
        var radius = Radius * scale * (1 - 0.5f * MathF.Sqrt(height));
        var right = Vector3.Cross(normal, Vector3.UnitZ).Normalized * radius;
        var cover = view.CoverOf(this, view.DepthOf(point) + radius);
        var color = view.Lighting.ShadowColor.WithAlpha(Opacity * (1 - height * height) * cover);
        view.Shadows.Add(point + normal * Clearance, right, Vector3.Cross(right, normal), ParticleShape.Shadow, color);
    }

    private bool FindGround(ref Vector3 point, ref Vector3 normal)
    {
        var from = point + Vector3.UnitY * ProbeLift;
        if (!Physics.RayCast(from, -Vector3.UnitY, out var hit, MaxHeight, Ground, TriggerPolicy.Ignore))
            return false;
        (point, normal) = (hit.Point, hit.Normal);
        return true;
    }
}
