namespace Zephlings.Tests;

/// <summary>What a player or another program may do to the data folder while the game runs.</summary>
public static class FolderLoss
{
    // The folders moved aside, which stay until the tests are over, as a moved folder would on a player's disk.
    private static readonly List<string> movedAside = [];

    static FolderLoss() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            lock (movedAside)
                movedAside
                    .Where(Directory.Exists)
                    .ToList()
                    .ForEach(folder => Directory.Delete(folder, recursive: true));
        };

    /// <summary>Deletes the folder, or moves it aside and puts an empty one of the same name in its place.</summary>
    public static void Befall(string folder, bool deleted)
    {
        if (deleted)
            Directory.Delete(folder, recursive: true);
        else
        {
            Directory.Move(folder, folder + ".old");
            lock (movedAside)
                movedAside.Add(folder + ".old");
            Directory.CreateDirectory(folder);
        }
    }
}
