/// <summary>Describes a body of fluid.</summary>
public class FuildBehaviour : Component
{
    /// <summary>The height of the surface above the object.</summary>
    public float surface;
    public float density;

    public float Surface => Owner.Position.Y + surface;
    public float Density => density;
}
