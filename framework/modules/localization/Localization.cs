namespace fennorak.modules.localization;

/// <summary>Answers texts by key in the player's language, which is chosen at the first start and remembered.</summary>
public class Localization : Service<LocalizationSettings>
{
    public const string STORED_LANGUAGE = "LOCA_LANGUAGE";

    private readonly Dictionary<LanguageId, LanguageFile> translations = [];
    private LanguageFile? fallbackLanguageFile;

    public event Action? OnLanguageChanged;

    public static Localization Translation => Services.Get<Localization>();

    public LanguageId? CurrentLanguage { get; private set; }
    public LanguageFile? CurrentLanguageFile { get; private set; }
    public bool IsLanguageSet => CurrentLanguage.HasValue;
    public List<LanguageId> AvailableLanguages => [.. translations.Keys];
    public LocalizedFont? DefaultFont => settings.DefaultFont;

    public string this[string key]
    {
        get
        {
            try
            {
                return FileWith(key)?[key] ?? NothingFound;
            }
            catch (Exception error)
            {
                return ReportFailure(key, error);
            }
        }
    }

    private string NothingFound => IsLanguageSet ? "NO TRANSLATION" : "NO LANGUAGE";

    /// <summary>The key's text with its placeholders filled in.</summary>
    public string Get(string key, params object?[] values)
    {
        try
        {
            return FileWith(key)?.Get(key, values) ?? NothingFound;
        }
        catch (Exception error)
        {
            return ReportFailure($"{key} with values {string.Join(", ", values ?? [])}", error);
        }
    }

    public void SetLanguage(LanguageId language)
    {
        Fennologger.Info(LOG.LOCALIZATION, "CHANGE LANGUAGE TO " + language);
        if (settings.DebugForceLanguage)
        {
            language = settings.DebugLanguage;
            Fennologger.Warn(LOG.LOCALIZATION, "DEBUG LANGUAGE FORCED TO " + language);
        }

        CurrentLanguageFile = translations.GetValueOrDefault(language) ?? FallBackFrom(language);
        CurrentLanguage = CurrentLanguageFile?.Language ?? CurrentLanguage;
        if (settings.StoreLanguageInPreferences)
        {
            Fennologger.Info(LOG.LOCALIZATION, "Language change saved");
            Preferences.SetInt(STORED_LANGUAGE, (int)(CurrentLanguage ?? settings.FallbackLanguage));
        }

        OnLanguageChanged?.Invoke();
    }

    protected override Task DoInit()
    {
        foreach (var file in settings.Translations)
            translations.Add(file.Language, file);
        fallbackLanguageFile = translations.GetValueOrDefault(settings.FallbackLanguage);

        var isStored = settings.StoreLanguageInPreferences && Preferences.HasKey(STORED_LANGUAGE);
        SetLanguage(isStored ? (LanguageId)Preferences.GetInt(STORED_LANGUAGE, 0) : Platform.SystemLanguage);
        return Task.CompletedTask;
    }

    private static string ReportFailure(string request, Exception error)
    {
        Fennologger.Error(LOG.LOCALIZATION, "Error getting translation for key " + request);
        Fennologger.Error(LOG.LOCALIZATION, error);
        return "ERROR";
    }

    private LanguageFile? FallBackFrom(LanguageId language)
    {
        var fallback = settings.FallbackLanguage;
        if (translations.TryGetValue(fallback, out var file))
            Fennologger.Warn(LOG.LOCALIZATION, $"FAILED TO LOAD LANGUAGE {language}, FALLBACK TO {fallback}");
        else
            Fennologger.Info(LOG.LOCALIZATION, $"FAILED TO LOAD FALLBACK LANGUAGE {language}, FALLBACK TO {fallback}");
        return file;
    }

    private LanguageFile? FileWith(string key)
    {
        if (!IsLanguageSet)
            return null;
        if (CurrentLanguageFile?.HasKey(key) == true)
            return CurrentLanguageFile;
        return fallbackLanguageFile?.HasKey(key) == true ? fallbackLanguageFile : null;
    }
}
