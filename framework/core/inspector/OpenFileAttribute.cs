/*
 * Stores file dialog settings as attribute data on a field; the constructors check nothing, and
 * acting on the values is left to the reader.
 */
namespace fennorak.core;

/// <summary>A file path chosen in a dialog.</summary>
public sealed class OpenFileAttribute(string extension, bool relativeToProject) : PropertyMarker
{
    public readonly string extension = extension;
    public readonly bool relativeToProject = relativeToProject;
}

public sealed class OpenFileInProjectAttribute(string title, string ext) : PropertyMarker
{
    public readonly string title = title;
    public readonly string extension = ext;
}
