using System.Security.Cryptography;
using System.Text.Json;

namespace fennorak.modules.save;

/// <summary>
/// Saves to a file in the data folder and keeps the previous record beside it as a backup. A file that holds no
/// whole record is damaged: the backup is read instead, and the damaged file is kept aside rather than written
/// over or moved over the backup. A file that our own code failed to read is no damage: it is left where it is, and
/// nothing of this run writes over it or its backup.
/// </summary>
public abstract class FileSaver<T> : Saver<T>, IKeepsLoadedAside
    where T : class, new()
{
    // Main files whose write failed, and may hold part of a record: one of these never replaces the good backup.
    private readonly HashSet<string> unfinished = [];

    // Files whose reading failed by a fault of ours, not of theirs.
    private readonly HashSet<string> held = [];

    // For each main file, the file that its last load read: itself, or its backup.
    private readonly Dictionary<string, string> readFrom = [];

    /// <summary>
    /// Far past any record that this game writes. A larger file is damage, and is not read: whatever filled it, its
    /// reading would take the memory of the whole game.
    /// </summary>
    public const long MaxRecordBytes = 16 << 20;

    /// <summary>
    /// Whether another record holds a good copy of this one, so that losing both of its own files loses nothing and
    /// the player need not be told.
    /// </summary>
    public bool HasCopyElsewhere { get; set; }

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
        DataFolder.MayChange(filePath);
        SavedRecords.Forget(filePath);
        foreach (var path in new[] { GetFilePath(saveName, isBackup: true), filePath }.Where(File.Exists))
            File.Delete(path);
        return Task.CompletedTask;
    }

    public void KeepAsideLoaded(string? saveName, string reason)
    {
        if (readFrom.Remove(GetFilePath(saveName, isBackup: false), out var path))
            DamagedFiles.KeepAside(path, reason);
    }

    protected abstract Task<bool> DoSave(T data, string filepath);

    protected abstract Task<(bool success, T data)> DoLoad(string filepath);

    // Why the last write of this saver failed.
    private SaveFailure failure;

    /// <summary>Runs a write, turning any error into a warning and false.</summary>
    private protected Task<bool> TryWrite(string filepath, Action write, Action<Exception> logError)
    {
        try
        {
            write();
            return Task.FromResult(true);
        }
        catch (Exception error)
        {
            failure = SaveFailures.CauseOf(error, filepath);
            logError(error);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING SAVE");
            return Task.FromResult(false);
        }
    }

    /// <summary>
    /// Parses a file's JSON. A file that is not a record of its kind, or that the system refuses to read, gives a
    /// warning and a default record; any other error is a fault of ours, logged as one, and the file is held.
    /// </summary>
    private protected Task<(bool success, T data)> TryRead(
        string filepath,
        Func<byte[], string> readJson,
        Action<Exception> logError
    )
    {
        if (!File.Exists(filepath))
        {
            Fennologger.Info(LOG, "FILE DOES NOT EXIST");
            return Task.FromResult((false, new T()));
        }

        // Neither a pipe nor a device is opened, as its reading may never end, nor is a file past the cap read.
        if (DataFolder.Unreadable(filepath, MaxRecordBytes) is not null)
        {
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING LOADING");
            return Task.FromResult((false, new T()));
        }

        try
        {
            if (FieldJson.ReadWhole<T>(readJson(DataFolder.ReadCapped(filepath, MaxRecordBytes))) is { } data)
                return Task.FromResult((true, data));
            Fennologger.Debug(LOG, "Read file was empty");
        }
        catch (Exception error) when (IsDamage(error))
        {
            logError(error);
        }
        catch (Exception error)
        {
            held.Add(filepath);
            Fennologger.Error(LOG, $"THE FILE {filepath} WAS LEFT AS IT IS, AS READING IT FAILED: {error}");
            return Task.FromResult((false, new T()));
        }
        Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING LOADING");
        return Task.FromResult((false, new T()));
    }

    /// <summary>Whether the error is the file's own: not JSON, not this record, unreadable as stored, or refused.</summary>
    private static bool IsDamage(Exception error) =>
        error is JsonException or CryptographicException || DataFolder.IsRefusal(error);

    private static string GetFilePath(string? saveName, bool isBackup)
    {
        var name = string.IsNullOrEmpty(saveName) ? typeof(T).FullName : saveName;
        return Path.Join(Platform.DataFolder, name + (isBackup ? SaveExtensions.BKP_EXT : SaveExtensions.SAVE_EXT));
    }

    /// <summary>What is wrong with a file that did not load.</summary>
    private static string Reason(string path) =>
        DataFolder.Unreadable(path, MaxRecordBytes) ?? "it holds no whole record";

    private async Task<bool> Save(T data, string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "SAVING TO FILE " + filePath);
        var written = false;
        try
        {
            if (held.Contains(filePath) || held.Contains(bkpFilePath))
            {
                Fennologger.Warn(LOG, "NOT SAVED, SO AS TO KEEP THE FILE THAT COULD NOT BE READ " + filePath);
                failure = SaveFailure.FileHeld;
                return false;
            }
            DataFolder.MayChange(filePath);
            if (Directory.Exists(bkpFilePath))
                DamagedFiles.KeepAside(bkpFilePath, "a folder stands in its place");
            if (DataFolder.IsThere(filePath) && !unfinished.Contains(filePath))
                File.Move(filePath, bkpFilePath, overwrite: true);

            unfinished.Add(filePath);
            failure = SaveFailure.Refused;
            written = await DoSave(data, filePath);
            if (written)
            {
                unfinished.Remove(filePath);
                SavedRecords.Remember(filePath, data, read: false, () => Rewrite(data, filePath));
            }
            else
                KeepUnsaved(data, filePath);
            return written;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            failure = SaveFailures.CauseOf(refusal, filePath);
            Fennologger.Debug(LOG, refusal);
            Fennologger.Warn(LOG, "AN EXCEPTION OCCURED DURING SAVE");
            KeepUnsaved(data, filePath);
            return false;
        }
        finally
        {
            if (!written)
                SaveFailures.Announce(failure);
        }
    }

    // A record that the system refused is kept, to be written once saving goes on; one of a held file never is.
    private void KeepUnsaved(T data, string filePath) => SavedRecords.Unsaved(filePath, () => Rewrite(data, filePath));

    // Writes a record again in place, as the folder's keepers and a save that goes on after a refusal do.
    private async Task<bool> Rewrite(T data, string filePath)
    {
        var written = await DoSave(data, filePath);
        if (written)
            unfinished.Remove(filePath);
        return written;
    }

    private async Task<(bool success, T data)> Load(string filePath, string bkpFilePath)
    {
        Fennologger.Info(LOG, "LOADING FROM FILE " + filePath);
        readFrom.Remove(filePath);
        var main = await DoLoad(filePath);
        if (main.success)
            return Remember(filePath, filePath, main);

        Fennologger.Info(LOG, "NOT ABLE TO LOAD, TRYING BKP EXTENSION " + bkpFilePath);
        var backup = await DoLoad(bkpFilePath);
        if (held.Contains(filePath) || held.Contains(bkpFilePath))
            return backup;

        var isLost = !backup.success && !HasCopyElsewhere;
        if (DataFolder.IsThere(filePath))
            DamagedFiles.KeepAside(filePath, Reason(filePath), isLost);
        if (!backup.success && DataFolder.IsThere(bkpFilePath))
            DamagedFiles.KeepAside(bkpFilePath, Reason(bkpFilePath), isLost);
        return backup.success ? Remember(filePath, bkpFilePath, backup) : backup;
    }

    // Should the folder go, what was last read or written is what is put back.
    private (bool, T) Remember(string filePath, string from, (bool, T data) loaded)
    {
        readFrom[filePath] = from;
        SavedRecords.Remember(filePath, loaded.data, read: true, () => Rewrite(loaded.data, filePath));
        return loaded;
    }
}
