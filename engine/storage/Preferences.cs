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

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(FilePath));
            return document
                .RootElement.EnumerateObject()
                .ToDictionary(pair => pair.Name, pair => pair.Value.ToString());
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or ArgumentException
                || AtomicFile.IsRefusal(exception)
            )
        {
            EngineLog.Warning(
                $"The preferences in {FilePath} cannot be read, so the defaults apply: {exception.Message}"
            );
            return [];
        }
    }

    private static void Write()
    {
        try
        {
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
