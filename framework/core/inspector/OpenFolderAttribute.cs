/*
 * Stores optional folder dialog settings on a field, where null means not given.
 */
namespace fennorak.core;

/// <summary>A folder path chosen in a dialog.</summary>
public class OpenFolderAttribute(string? title = null, string? baseFolder = null, string? defaultName = null)
    : PropertyMarker
{
    public readonly string? title = title;
    public readonly string? baseFolder = baseFolder;
    public readonly string? defaultName = defaultName;
}

/// <summary>
/// Also matches a search for OpenFolderAttribute, so test for this type first.
/// </summary>
public sealed class OpenFolderInProjectAttribute(
    string? title = null,
    string? baseFolder = null,
    string? defaultName = null
) : OpenFolderAttribute(title, baseFolder, defaultName);
