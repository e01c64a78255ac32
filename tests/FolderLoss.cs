namespace Zephlings.Tests;

/// <summary>What a player or another program may do to the data folder while the game runs.</summary>
public static class FolderLoss
{
    /// <summary>Deletes the folder, or moves it aside and puts an empty one of the same name in its place.</summary>
    public static void Befall(string folder, bool deleted)
    {
        if (deleted)
            Directory.Delete(folder, recursive: true);
        else
        {
            Directory.Move(folder, folder + ".old");
            Directory.CreateDirectory(folder);
        }
    }
}
