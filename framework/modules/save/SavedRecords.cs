namespace fennorak.modules.save;

/// <summary>
/// How to write again each record that was read or saved in this run. When the data folder is found gone, it is
/// made again and every record is put back in it, not only the one being saved.
/// </summary>
public static class SavedRecords
{
    private static readonly Dictionary<string, Func<Task<bool>>> rewrites = [];

    // Records whose last save the system refused: what the game holds of them is written once a write succeeds.
    private static readonly HashSet<string> unsaved = [];
    private static bool isWritingUnsaved;

    static SavedRecords()
    {
        Statics.OnReset(() =>
        {
            rewrites.Clear();
            unsaved.Clear();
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
        if (read)
            return;
        unsaved.Remove(path);
        WriteUnsaved();
    }

    /// <summary>
    /// A record whose save the system refused. What the game holds of it is kept, and written as soon as saving goes
    /// on: when a write in the folder next succeeds, or when the folder is made again or taken back.
    /// </summary>
    internal static void Unsaved(string path, Func<Task<bool>> rewrite)
    {
        rewrites[path] = rewrite;
        unsaved.Add(path);
    }

    internal static void Forget(string path)
    {
        rewrites.Remove(path);
        unsaved.Remove(path);
    }

    private static void WriteUnsaved()
    {
        if (isWritingUnsaved || unsaved.Count == 0)
            return;
        isWritingUnsaved = true;
        try
        {
            Fennologger.Info(Saver<FieldsSave>.LOG, $"SAVING GOES ON, WRITING {unsaved.Count} RECORDS NOT YET SAVED");
            foreach (var path in unsaved.ToList())
                if (rewrites[path]() is { IsCompletedSuccessfully: true, Result: true })
                    unsaved.Remove(path);
        }
        finally
        {
            isWritingUnsaved = false;
        }
    }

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
            if (Path.GetFullPath(path) != written && rewrite() is { IsCompletedSuccessfully: true, Result: true })
                unsaved.Remove(path);
    }
}
