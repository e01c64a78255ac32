namespace Zephlings.Content;

/// <summary>Reads the art, fonts and texts built into the game, by their path below the content folder.</summary>
public static class ContentFiles
{
    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"The game has no content file \"{path}\".");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
