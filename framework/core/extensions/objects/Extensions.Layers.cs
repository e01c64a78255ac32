/*
 * Edits layer masks in place and tests whether objects belong to a layer. Component overloads
 * forward to the component's owner, and mask tests end in a single bit lookup.
 */
namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>
    /// The mask is taken by reference and overwritten, so it must be a variable and not a property.
    /// </summary>
    public static void AddLayers(this ref LayerMask mask, params int[] layers) => mask.AddLayers(LayerMask.Of(layers));

    public static void AddLayers(this ref LayerMask mask, LayerMask other) => mask = new(mask.Value | other.Value);

    public static void RemoveLayers(this ref LayerMask layerMask, params int[] layers) =>
        layerMask.RemoveLayers(LayerMask.Of(layers));

    /// <summary>
    /// Clears the bits set in other and ignores those already clear: 0110 without 0011 leaves 0100.
    /// </summary>
    public static void RemoveLayers(this ref LayerMask layerMask, LayerMask other) =>
        layerMask = new(layerMask.Value & ~other.Value);

    public static bool ContainsLayer(this LayerMask layermask, int layer) => layermask.Value.GetBit(layer);

    public static bool IsInLayer(this SceneObject go, LayerMask mask) => mask.ContainsLayer(go.Layer);

    public static bool IsInLayer(this Component c, LayerMask mask) => c.Owner.IsInLayer(mask);

    /// <summary>
    /// The int is a layer number, not mask bits: 3 means layer 3, whose mask is 1000 in binary.
    /// </summary>
    public static bool IsInLayer(this SceneObject go, int layer) => go.Layer == layer;

    public static bool IsInLayer(this Component c, int layer) => c.Owner.IsInLayer(layer);

    public static bool IsInLayer(this SceneObject go, SceneObject other) => go.IsInLayer(other.Layer);

    public static bool IsInLayer(this Component c, SceneObject other) => c.Owner.IsInLayer(other);

    public static bool IsInLayer(this Component c, Component other) => c.Owner.IsInLayer(other.Owner);
}
