namespace Zephlings.Desktop;

/// <summary>
/// The 3D drawing that the interface asks for. Both calls flush Raylib's batch first and leave its default 2D state
/// behind, with the scissor off.
/// </summary>
internal interface IModelPass
{
    /// <summary>Draws the renderers under an interface object, within a logical rectangle if one is given.</summary>
    void DrawModels(SceneObject root, Rect? clip, float alpha);

    /// <summary>Returns premultiplied RGBA pixels, top row first.</summary>
    byte[] Photograph(ModelShot shot, int width, int height);
}
