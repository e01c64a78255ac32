/*
 * Formats colours and text and rewrites paths. The two folder-relative methods share
 * MakeRelativeToFolder, which prepares the base for MakePathRelativeTo.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>
    /// The lookbehind stops ".." from counting as a folder, so a leading "../../" stays.
    /// </summary>
    private static readonly Regex FolderAndBack = new(@"[^\\/]+(?<!\.\.)[\\/]\.\.[\\/]");

    /// <summary>"#RRGGBB" for rich text. Channels are truncated and not clamped.</summary>
    public static string HexaRGB(this in Color c) => $"#{c.HexaR()}{c.HexaG()}{c.HexaB()}";

    /// <summary>
    /// "HELLO big  world" gives "HelloBigWorld". Dropping empty entries guarantees that `word[0]`
    /// exists.
    /// </summary>
    public static string ToPascalCase(this string s) =>
        string.Concat(
            s.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant())
        );

    /// <summary>
    /// Null and empty come back unchanged; otherwise a negative length throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    /// <summary>The base counts as a folder only when it ends with a separator.</summary>
    public static string MakePathRelativeTo(this string path, string relativeTo) =>
        new Uri(relativeTo).MakeRelativeUri(new Uri(path)).ToString();

    public static string MakeRelativeToDataPath(this string path) => path.MakeRelativeToFolder(Platform.AppFolder);

    public static string MakeRelativeToPersistentDataPath(this string path) =>
        path.MakeRelativeToFolder(Platform.DataFolder);

    /// <summary>Removes each "folder/../" from the path.</summary>
    public static string SimplifyPath(this string path)
    {
        // One removal can expose another: "a/b/../../c" becomes "a/../c", then "c".
        while (FolderAndBack.IsMatch(path))
            path = FolderAndBack.Replace(path, "");
        return path;
    }

    /// <summary>
    /// Trimming first leaves exactly one separator at the end, so the result starts inside the
    /// folder.
    /// </summary>
    private static string MakeRelativeToFolder(this string path, string folder) =>
        path.MakePathRelativeTo(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar);
}
