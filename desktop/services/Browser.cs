using System.ComponentModel;
using System.Diagnostics;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Opens the game's own pages in the system's browser.</summary>
public static class Browser
{
    public static void Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            EngineLog.Warning($"{url} is not one of the game's pages, so it was not opened.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"No browser could be started ({error.Message}). The page is at {url}");
        }
    }

    /// <summary>
    /// The system's opener with the page as its one argument, or null for anything but a shipped page.
    /// </summary>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || !page.IsFile)
            return null;
        if (Path.GetDirectoryName(page.LocalPath) != Links.Folder || !File.Exists(page.LocalPath))
            return null;

        var opener =
            OperatingSystem.IsWindows() ? "explorer"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        return new ProcessStartInfo(opener, [page.AbsoluteUri]) { UseShellExecute = false };
    }
}
