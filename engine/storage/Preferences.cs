using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zephlings.Engine;

/// <summary>A few small values by key, written through to the data folder on every change.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? values;

    static Preferences() => Statics.OnReset(() => values = null);

    private static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");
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
    /// more texts. Anything else is kept aside and never written over.
    /// </summary>
    private static Dictionary<string, string> Read()
    {
        AtomicFile.FolderRemade += Write;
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
        if (Directory.Exists(path))
            reason = "a folder stands in its place";
        if (!File.Exists(path))
            return false;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root || !root.EnumerateObject().Any())
                reason = "it holds no preferences";
            else if (root.EnumerateObject().Any(pair => pair.Value.ValueKind != JsonValueKind.String))
                reason = "it holds something other than texts";
            else
                read = root.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.GetString()!);
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsRefusal(exception))
        {
            reason = exception.Message;
        }
        return reason == "";
    }

    // The file is only ever written with something in it, so that an empty object can be told for damage.
    private static void Write()
    {
        try
        {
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
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            EngineLog.Warning($"The preferences could not be saved to {FilePath}: {exception.Message}");
        }
    }
}
