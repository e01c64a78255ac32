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

        Show(command, url).FireAndForget();
    }

    /// <summary>Starts the opener; when no browser comes of it, the page is shown in the game instead.</summary>
    private static async Task Show(ProcessStartInfo command, string url)
    {
        try
        {
            using var opener = Process.Start(command);
            // Explorer's exit code says nothing; the other openers fail with one when they find no browser.
            if (opener is null || OperatingSystem.IsWindows())
                return;
            await opener.WaitForExitAsync();
            if (opener.ExitCode == 0)
                return;
            EngineLog.Warning($"No browser could show the page ({command.FileName} ended with {opener.ExitCode}).");
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"No browser could be started ({error.Message}).");
        }
        await new PagePanel(url).Run();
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
