using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zephlings.Engine;

/// <summary>A few small values by key, written through to the data folder on every change.</summary>
public static class Preferences
{
    /// <summary>Far past what a few small values take; a file larger than this is damage, and could never be saved again.</summary>
    public const int MaxBytes = 1 << 20;

    private static Dictionary<string, string>? values;

    static Preferences()
    {
        Statics.OnReset(() => values = null);
        // Only what this run has read is put back, and nothing is read from a folder just made.
        DataFolder.Keep(
            DataFolder.Keeper.Preferences,
            _ =>
            {
                if (values is not null)
                    Write();
            }
        );
    }

    public const string FileName = "preferences.json";

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);
    private static string BackupPath => FilePath + ".old";
    private static Dictionary<string, string> Values => values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void DeleteAll()
    {
        values = [];
        Write();
    }

    /// <summary>
    /// The main file, or else its backup. A file counts only when it is what this class writes: an object of one or
    /// more texts, each key once, and no larger than the cap. Anything else is kept aside and never written over.
    /// </summary>
    private static Dictionary<string, string> Read()
    {
        if (TryRead(FilePath, out var main, out var mainReason))
            return main;
        var isLost = !TryRead(BackupPath, out var backup, out var backupReason);
        if (mainReason != "")
            DamagedFiles.KeepAside(FilePath, mainReason, isLost);
        if (isLost && backupReason != "")
            DamagedFiles.KeepAside(BackupPath, backupReason, isLost);
        return backup;
    }

    private static bool TryRead(string path, out Dictionary<string, string> read, out string reason)
    {
        (read, reason) = ([], "");
        try
        {
            if (DataFolder.Unreadable(path, MaxBytes) is { } unreadable)
                reason = unreadable;
            else if (!File.Exists(path))
                return false;
            else
            {
                using var document = JsonDocument.Parse(DataFolder.ReadCapped(path, MaxBytes));
                reason = Refusal(document.RootElement);
                if (reason == "")
                    read = document
                        .RootElement.EnumerateObject()
                        .ToDictionary(pair => pair.Name, pair => pair.Value.GetString()!);
            }
        }
        // Whatever reading it throws, the game starts on the backup or without preferences.
        catch (Exception exception)
        {
            reason = exception.Message;
        }
        return reason == "";
    }

    private static string Refusal(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.EnumerateObject().Any())
            return "it holds no preferences";
        if (root.EnumerateObject().Any(pair => pair.Value.ValueKind != JsonValueKind.String))
            return "it holds something other than texts";
        var keys = root.EnumerateObject().Select(pair => pair.Name).ToList();
        return keys.Distinct().Count() < keys.Count ? "it holds a key twice" : "";
    }

    // The file is only ever written with something in it, so that an empty object can be told for damage.
    private static void Write()
    {
        try
        {
            DataFolder.MayChange(FilePath);
            if (File.Exists(FilePath))
                File.Move(FilePath, BackupPath, overwrite: true);
            if (Values.Count == 0)
                File.Delete(BackupPath);
            else
                AtomicFile.Write(
                    FilePath,
                    new JsonObject(
                        Values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))
                    ).ToJsonString()
                );
        }
        catch (Exception exception) when (DataFolder.IsRefusal(exception))
        {
            EngineLog.Warning($"The preferences could not be saved to {FilePath}: {exception.Message}");
        }
    }
}
