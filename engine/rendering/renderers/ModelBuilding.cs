namespace Zephlings.Engine;

/// <summary>Short ways to put meshes into a scene or template.</summary>
public static class ModelBuilding
{
    /// <summary>Adds a child that shows the mesh.</summary>
    public static SceneObject AddModel(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material? material = null,
        Vector3 at = default
    )
    {
        var child = parent.AddChild(name, at);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }

    /// <summary>Adds a child that shows the mesh and will never move, so that it can be merged with others.</summary>
    public static SceneObject AddScenery(
        this SceneObject parent,
        Mesh mesh,
        Material? material = null,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1
    )
    {
        var child = parent.AddModel(mesh.name, mesh, material, at);
        child.LocalRotation = Quaternion.Euler(0, yaw, 0);
        child.LocalScale = new Vector3(scale);
        child.IsStatic = true;
        return child;
    }
}
