namespace fennorak.modules.save;

/// <summary>
/// Saves to a file in the data folder and keeps the previous record beside it as a backup. A file that holds no
/// whole record is damaged: the backup is read instead, and the damaged file is kept aside rather than written
/// over or moved over the backup.
/// </summary>
public abstract class FileSaver<T> : Saver<T>
    where T : class, new()
{
    private string failure = "";

    // Main files whose write failed, and may hold part of a record: one of these never replaces the good backup.
    private readonly HashSet<string> unfinished = [];

    public override Task<bool> Save(T data) => Save(null, data);

    public override Task<bool> Save(string? saveName, T data) =>
        Save(data, GetFilePath(saveName, isBackup: false), GetFilePath(saveName, isBackup: true));

    public override bool SaveExists() => SaveExists(null);

    public override bool SaveExists(string? saveName) =>
        File.Exists(GetFilePath(saveName, isBackup: false)) || File.Exists(GetFilePath(saveName, isBackup: true));

    public override Task<(bool success, T data)> Load() => Load(null);

    public override Task<(bool success, T data)> Load(string? saveName) =>
        Load(GetFilePath(saveName, isBackup: false), GetFilePath(saveName, isBackup: true));

    public override async Task Delete() => await Delete(null);

    public override Task Delete(string? saveName)
    {
        var filePath = GetFilePath(saveName, isBackup: false);
        Fennologger.Info(LOG, "DELETING " + filePath);
        SavedRecords.Forget(filePath);
        foreach (var path in new[] { GetFilePath(saveName, isBackup: true), filePath }.Where(File.Exists))
            File.Delete(path);
        return Task.CompletedTask;
    }

    protected abstract Task<bool> DoSave(T data, string filepath);

    protected abstract Task<(bool success, T data)> DoLoad(string filepath);

    /// <summary>Runs a write, turning any error into a warning and false.</summary>
    private protected static Task<bool> TryWrite(Action write, Action<Exception> logError)
    {
        try
        {
            write();
            return Task.FromResult(true);
        }
        catch (Exception error)
        {
            logError(error);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING SAVE");
            return Task.FromResult(false);
        }
    }

    /// <summary>Parses a file's JSON, turning any error into a warning and a default record.</summary>
    private protected Task<(bool success, T data)> TryRead(
        string filepath,
        Func<string, string> readJson,
        Action<Exception> logError
    )
    {
        if (!File.Exists(filepath))
        {
            Fennologger.Info(LOG, "FILE DOES NOT EXIST");
            failure = Directory.Exists(filepath) ? "a folder stands in its place" : "";
            return Task.FromResult((false, new T()));
        }

        try
        {
            var data =
                FieldJson.ReadWhole<T>(readJson(filepath)) ?? throw new NullReferenceException("Read file was empty");
            return Task.FromResult((true, data));
        }
        catch (Exception error)
        {
            logError(error);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING LOADING");
            failure = error.Message;
            return Task.FromResult((false, new T()));
        }
    }

    private static string GetFilePath(string? saveName, bool isBackup)
    {
        var name = string.IsNullOrEmpty(saveName) ? typeof(T).FullName : saveName;
        return Path.Join(Platform.DataFolder, name + (isBackup ? SaveExtensions.BKP_EXT : SaveExtensions.SAVE_EXT));
    }

    private static string Reason(string failure) => failure == "" ? "it is a link that leads nowhere" : failure;

    private async Task<bool> Save(T data, string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "SAVING TO FILE " + filePath);
        var written = false;
        try
        {
            if (Directory.Exists(bkpFilePath))
                DamagedFiles.KeepAside(bkpFilePath, "a folder stands in its place");
            if (DataFolder.IsThere(filePath) && !unfinished.Contains(filePath))
                File.Move(filePath, bkpFilePath, overwrite: true);

            unfinished.Add(filePath);
            written = await DoSave(data, filePath);
            if (written)
            {
                unfinished.Remove(filePath);
                SavedRecords.Remember(filePath, data, read: false, () => DoSave(data, filePath));
            }
            return written;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            Fennologger.Debug(LOG, refusal);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING SAVE");
            return false;
        }
        finally
        {
            if (!written)
                SaveFailures.Announce();
        }
    }

    private async Task<(bool success, T data)> Load(string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "LOADING FROM FILE " + filePath);
        var main = await DoLoad(filePath);
        var mainFailure = failure;
        if (main.success)
            return Remember(filePath, main);

        Fennologger.Info(LOG, "NOT ABLE TO LOAD, TRYING BKP EXTENSION " + bkpFilePath);
        var backup = await DoLoad(bkpFilePath);
        var isLost = !backup.success;
        if (DataFolder.IsThere(filePath))
            DamagedFiles.KeepAside(filePath, Reason(mainFailure), isLost);
        if (isLost && DataFolder.IsThere(bkpFilePath))
            DamagedFiles.KeepAside(bkpFilePath, Reason(failure), isLost);
        return backup.success ? Remember(filePath, backup) : backup;
    }

    // Should the folder go, what was last read or written is what is put back.
    private (bool, T) Remember(string filePath, (bool, T data) loaded)
    {
        SavedRecords.Remember(filePath, loaded.data, read: true, () => DoSave(loaded.data, filePath));
        return loaded;
    }
}
