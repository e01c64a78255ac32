using System.Globalization;

namespace fennorak.modules.localization;

/// <summary>The texts of one language, by key.</summary>
public class LanguageFile : ScriptableModel
{
    public const string MISSING_KEY = "NT ";

    public LanguageId language;

    /// <summary>Marks a right-to-left language. Text views shape what they draw, so texts stay in reading order.</summary>
    public bool UseArabicFixer;
    public List<Translation> translations = [];
    public string spreadsheetURI = "";
    public string a1Range = "";

    private Dictionary<string, string>? translationsDictionary;

    public LanguageId Language => language;

    private Dictionary<string, string> Texts => translationsDictionary ??= IndexTexts();

    public string this[string key] => Texts.TryGetValue(key, out var text) ? text : MISSING_KEY + key;

    public bool HasKey(string key) => Texts.ContainsKey(key);

    public string Get(string key, params object?[] args) =>
        Texts.TryGetValue(key, out var text)
            ? string.Format(CultureInfo.InvariantCulture, text, args)
            : MISSING_KEY + key;

    /// <summary>Replaces the entries. Lookups only see them if none has been made yet.</summary>
    public void Populate(List<Translation> entries) => translations = entries;

    private Dictionary<string, string> IndexTexts()
    {
        Dictionary<string, string> texts = [];
        foreach (var entry in translations)
            texts[entry.key] = entry.localizedText;
        return texts;
    }
}
