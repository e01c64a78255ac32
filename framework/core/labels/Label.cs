namespace fennorak.core;

/// <summary>A mark that classifies scene objects. Objects carry its id, and code asks by its name.</summary>
public sealed class Label : Model
{
    public string name = "";
    public Color color;

    [NotEditable]
    public string id = Guid.NewGuid().ToString();

    public string Name => name;
    public Color Color => color;
    public string Id => id;
}
