namespace Zephlings.Content;

/// <summary>The addresses of the pages that ship beside the game.</summary>
public static class Links
{
    public static string Folder => Path.Combine(Platform.AppFolder, "pages");

    public static string Help => Page("help.html");

    public static string Privacy => Page("privacy.html");

    public static string Terms => Page("terms.html");

    private static string Page(string file) => new Uri(Path.Combine(Folder, file)).AbsoluteUri;
}
