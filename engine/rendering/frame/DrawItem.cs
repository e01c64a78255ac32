namespace Zephlings.Engine;

/// <summary>One draw: a slot of a geometry in a material, posed by a run of the view's matrices.</summary>
public readonly record struct DrawItem(
    MeshData Data,
    int Slot,
    Material Material,
    Color Tint,
    Color Wash,
    int FirstMatrix,
    int MatrixCount,
    float Depth
);
