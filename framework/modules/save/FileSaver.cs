namespace fennorak.modules.save;

/// <summary>Saves to a file in the data folder and keeps the previous record beside it as a backup.</summary>
public abstract class FileSaver<T> : Saver<T>
    where T : class, new()
{
    // Main files that failed to load or to be written. One of these must never replace the good backup.
    private readonly HashSet<string> damagedFiles = [];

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
    private protected static Task<(bool success, T data)> TryRead(
        string filepath,
        Func<string, string> readJson,
        Action<Exception> logError
    )
    {
        if (!File.Exists(filepath))
        {
            Fennologger.Info(LOG, "FILE DOES NOT EXIST");
            return Task.FromResult((false, new T()));
        }

        try
        {
            var data = FieldJson.Read<T>(readJson(filepath)) ?? throw new NullReferenceException("Read file was empty");
            return Task.FromResult((true, data));
        }
        catch (Exception error)
        {
            logError(error);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING LOADING");
            return Task.FromResult((false, new T()));
        }
    }

    private static string GetFilePath(string? saveName, bool isBackup)
    {
        var name = string.IsNullOrEmpty(saveName) ? typeof(T).FullName : saveName;
        return Path.Join(Platform.DataFolder, name + (isBackup ? SaveExtensions.BKP_EXT : SaveExtensions.SAVE_EXT));
    }

    private async Task<bool> Save(T data, string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "SAVING TO FILE " + filePath);
        var written = false;
        try
        {
            if (File.Exists(filePath) && !damagedFiles.Contains(filePath))
                File.Move(filePath, bkpFilePath, overwrite: true);

            damagedFiles.Add(filePath);
            written = await DoSave(data, filePath);
            return written;
        }
        finally
        {
            if (written)
                damagedFiles.Remove(filePath);
            else
                SaveFailures.Announce();
        }
    }

    private async Task<(bool success, T data)> Load(string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "LOADING FROM FILE " + filePath);
        var main = await DoLoad(filePath);
        if (main.success)
        {
            damagedFiles.Remove(filePath);
            return main;
        }

        if (File.Exists(filePath))
            damagedFiles.Add(filePath);
        Fennologger.Info(LOG, "NOT ABLE TO LOAD, TRYING BKP EXTENSION " + bkpFilePath);
        return await DoLoad(bkpFilePath);
    }
}
