/// <summary>Holds the world-bending values of some materials.</summary>
public class CurveController : Component
{
    public float BendX = 0.1f;
    public float BendY = 0.1f;
    public Material[] materials = [];

    /// <summary>
    /// The values are written again each frame, so a change to either field reaches the materials
    /// without a further call.
    /// </summary>
    protected override void AfterFrame()
    {
        foreach (var material in materials)
        {
            material.SetFloat("_BendX", BendX);
            material.SetFloat("_BendY", BendY);
        }
    }
}
