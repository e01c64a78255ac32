namespace Zephlings.Engine;

/// <summary>
/// One draw: a slot of a geometry in a material, posed by a run of the view's matrices. Cover is the share of its pixels
/// that are drawn, in an even pattern across the screen: below 1 it is fading out of the way without turning see-through.
/// Owner is the object whose renderer asked for it, or null for the merged static scenery.
/// </summary>
public readonly record struct DrawItem(
    MeshData Data,
    int Slot,
    Material Material,
    Color Tint,
    Color Wash,
    int FirstMatrix,
    int MatrixCount,
    float Depth,
    float Cover = 1,
    SceneObject? Owner = null
);
