namespace fennorak.modules.save;

/// <summary>
/// How to write again each record that was read or saved in this run. When the data folder is found gone, it is
/// made again and every record is put back in it, not only the one being saved.
/// </summary>
public static class SavedRecords
{
    private static readonly Dictionary<string, Func<Task<bool>>> rewrites = [];

    static SavedRecords()
    {
        Statics.OnReset(() =>
        {
            rewrites.Clear();
            Held = null;
        });
        DataFolder.Keep(DataFolder.Keeper.Records, WriteAgain);
    }

    /// <summary>
    /// A record's file and what the game now holds of it, whenever it is written, or read (the last argument).
    /// </summary>
    public static event Action<string, object, bool>? Held;

    internal static void Remember(string path, object data, bool read, Func<Task<bool>> rewrite)
    {
        Held?.Invoke(path, data, read);
        rewrites[path] = rewrite;
    }

    internal static void Forget(string path) => rewrites.Remove(path);

    // The record whose write found the folder gone is already as it should be.
    private static void WriteAgain(string written)
    {
        if (rewrites.Count == 0)
            return;
        Fennologger.Warn(
            Saver<FieldsSave>.LOG,
            $"THE DATA FOLDER WAS GONE OR REPLACED, WRITING {rewrites.Count} RECORDS AGAIN"
        );
        foreach (var (path, rewrite) in rewrites.ToList())
            if (Path.GetFullPath(path) != written)
                rewrite();
    }
}
