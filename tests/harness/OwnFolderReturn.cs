using System.Diagnostics;

namespace Zephlings.Playtests;

/// <summary>The ways in which a player's own data folder comes back to its path while the game runs.</summary>
public static class OwnFolderReturn
{
    public static readonly string[] Ways = ["copy put back", "moved back", "files copied back"];

    /// <summary>
    /// Deleted and a copy of it (made as "cp -a" makes one) put in its place; moved away, made again by a save, and
    /// moved back; or its files copied into a new folder, as after the drive was unmounted and mounted again.
    /// </summary>
    /// <param name="save">A save of the game's, which makes the folder again while the old one is away.</param>
    public static void PutBack(string folder, string way, Func<bool> save)
    {
        var aside = folder + ".aside";
        switch (way)
        {
            case "copy put back":
                using (var copy = Process.Start("cp", ["-a", folder, aside]))
                {
                    copy.WaitForExit();
                    if (copy.ExitCode != 0)
                        throw new IOException($"{folder} could not be copied.");
                }
                Directory.Delete(folder, recursive: true);
                Directory.Move(aside, folder);
                break;
            case "moved back":
                Directory.Move(folder, aside);
                if (!save())
                    throw new IOException($"{folder} was not made again.");
                Directory.Delete(folder, recursive: true);
                Directory.Move(aside, folder);
                break;
            case "files copied back":
                Directory.CreateDirectory(aside);
                foreach (var path in Directory.GetFiles(folder))
                    File.Copy(path, Path.Join(aside, Path.GetFileName(path)));
                Directory.Delete(folder, recursive: true);
                Directory.CreateDirectory(folder);
                foreach (var path in Directory.GetFiles(aside))
                    File.Copy(path, Path.Join(folder, Path.GetFileName(path)));
                Directory.Delete(aside, recursive: true);
                break;
            default:
                throw new ArgumentException($"No way {way} of putting a folder back.", nameof(way));
        }
    }
}
