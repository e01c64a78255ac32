/*
 * Checks how the language and the graphics profile are chosen at start and how texts and fonts
 * follow the language. Host options and stored preferences have to be set before the first use of
 * Localization.Translation or the Performances service, because the tests read the choice from
 * there. AddLanguages supplies a small English and French table with planned gaps, which the
 * lookup and label tests rely on.
 */
using fennorak.modules.localization;
using fennorak.modules.performance;

namespace Zephlings.Tests;

/// <summary>The two choices that are remembered between starts: the language and the graphics.</summary>
public class PreferenceTests : CoreTest
{
    /// <summary>
    /// Thai has no table, so English is used. A stored 14 selects French over the English system. A
    /// stored 999 matches no language and leads to English, not back to the French system.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.French, null, LanguageId.French)]
    [InlineData(LanguageId.Thai, null, LanguageId.English)]
    [InlineData(LanguageId.English, 14, LanguageId.French)]
    [InlineData(LanguageId.French, 999, LanguageId.English)]
    public void The_stored_language_comes_before_the_system_s_and_the_choice_is_stored(
        LanguageId system,
        int? stored,
        LanguageId used
    )
    {
        Host.Options.SystemLanguage = system;
        if (stored is { } value)
            Preferences.SetInt("LOCA_LANGUAGE", value);
        // The flag is on before Translation is first read, and the expected languages still follow
        // the stored value and the system.
        AddLanguages().debugForceLanguage = true;

        Assert.Equal(used, Localization.Translation.CurrentLanguage);
        Assert.Equal((int)used, Preferences.GetInt("LOCA_LANGUAGE"));
    }

    [Fact]
    public void A_lookup_falls_back_and_never_throws()
    {
        AddLanguages();
        var texts = Localization.Translation;
        texts.SetLanguage(LanguageId.French);

        // The indexer returns the raw text, while Get fills in the placeholder, with a decimal
        // point even in French. "bye" is missing in French and comes from English, and keys are
        // case-sensitive. Get without a value for {0} and a null key both give ERROR instead of an
        // exception.
        Assert.Equal(
            ["Salut {0}", "Salut 1.5", "Bye", "NO TRANSLATION", "ERROR", "ERROR"],
            [texts["hello"], texts.Get("hello", 1.5f), texts["bye"], texts["Hello"], texts.Get("hello"), texts[null!]]
        );
    }

    [Fact]
    public void Without_any_language_every_text_says_so() =>
        Assert.Equal("NO LANGUAGE", Localization.Translation["hello"]);

    [Fact]
    public void A_label_follows_the_language_even_while_hidden_until_it_is_destroyed()
    {
        AddLanguages();
        var label = new UiRect("Label").Spawn().Add<TextView>();
        var localize = label.Owner.Add(new LocalizeText { key = "hello" });
        var sign = new SceneObject("Sign").Spawn().Add<WorldText>();
        sign.Owner.Add(new LocalizeTMP { key = "bye" });
        Host.Step();
        Assert.Equal(("Hi {0}", "Bye"), (label.Text, sign.Text));

        // The label is hidden before the switch to French and must still change. Once its
        // component is destroyed, the switch back to English leaves the French text in place.
        label.Owner.SetActive(false);
        Localization.Translation.SetLanguage(LanguageId.French);
        EngineObject.DestroyNow(localize);
        Localization.Translation.SetLanguage(LanguageId.English);
        Assert.Equal("Salut {0}", label.Text);
    }

    /// <summary>
    /// French has no entry of its own in the font asset and takes the default pair. With fontOnly
    /// the authored text stays and only the font changes.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.Arabic, false, "Marhaba", "arabic plain", "arabic rich")]
    [InlineData(LanguageId.French, false, "Salut {0}", "default plain", "default rich")]
    [InlineData(LanguageId.Arabic, true, "authored", "arabic plain", "arabic rich")]
    public void A_plain_text_takes_the_language_s_plain_font_and_a_rich_one_its_rich_font(
        LanguageId language,
        bool fontOnly,
        string shown,
        string plainFont,
        string richFont
    )
    {
        Host.Options.SystemLanguage = language;
        // The Arabic table is added before anything reads the translations, so Arabic can be
        // chosen as the system's language.
        AddLanguages()
            .translations.Add(new() { language = LanguageId.Arabic, translations = [new("hello", "Marhaba")] });
        var fonts = Asset.Create<LocalizedFont>(fonts =>
        {
            fonts.defaultAsset = Pair("default");
            fonts.assets = [new() { language = LanguageId.Arabic, asset = Pair("arabic") }];
        });
        var plain = Label();
        plain.Owner.Add(
            new LocalizeText
            {
                key = "hello",
                font = fonts,
                fontOnly = fontOnly,
            }
        );
        var rich = Label();
        // Setting tmpUGUI is the only difference from the plain label, and it is what selects
        // tmpFont over font.
        rich.Owner.Add(
            new LocalizeText
            {
                key = "hello",
                font = fonts,
                fontOnly = fontOnly,
                tmpUGUI = rich,
            }
        );
        Host.Step();

        Assert.Equal((shown, plainFont), (plain.Text, plain.Font?.name));
        Assert.Equal((shown, richFont), (rich.Text, rich.Font?.name));

        // The streams are empty because the assertions look only at the font's name.
        static LocalizedFont.Fonts Pair(string name) =>
            new()
            {
                font = Font.FromFile($"{name} plain", () => Stream.Null),
                tmpFont = Font.FromFile($"{name} rich", () => Stream.Null),
            };

        static TextView Label() => new UiRect("Label").Spawn().Add(new TextView { Text = "authored" });
    }

    /// <summary>
    /// The default profile has level 2, and Android overrides it with level 1. A stored "1" wins
    /// over the default, while "withdrawn" matches no profile and falls back to level 2.
    /// </summary>
    [Theory]
    [InlineData(null, PlatformId.Linux, 2)]
    [InlineData(null, PlatformId.Android, 1)]
    [InlineData("1", PlatformId.Linux, 1)]
    [InlineData("withdrawn", PlatformId.Linux, 2)]
    public void The_stored_graphics_profile_comes_before_the_platform_s_default(
        string? stored,
        PlatformId platform,
        int level
    )
    {
        Host.Options.Id = platform;
        if (stored is not null)
            Preferences.SetString("ACTIVE_PERFORMANCE_PROFILE", stored);
        AddSettings<PerformanceSettings>(settings =>
        {
            (settings.defaultProfile, settings.performanceProfiles) = (Profile(2), [Profile(0), Profile(1)]);
            (settings.overrideAndroidDefaultProfile, settings.androidDefaultProfile) = (true, Profile(1));
        });

        // Asking for the service is what applies the profile, so the settings must be in place by
        // then.
        Services.Get<Performances>();
        // The preference must be left as it was: still empty if nothing was stored, and still
        // "withdrawn" after the fallback.
        Assert.Equal((level, stored ?? ""), (Quality.Level, Preferences.GetString("ACTIVE_PERFORMANCE_PROFILE")));

        static PerformanceProfile Profile(int level) =>
            new QualitySettingsPerformanceProfile { id = $"{level}", qualityLevel = level };
    }

    /// <summary>
    /// French lists "hello" twice, and the later entry wins, so "Bonjour" is never expected. It has
    /// no "bye", which forces the fallback to English.
    /// </summary>
    private LocalizationSettings AddLanguages() =>
        AddSettings<LocalizationSettings>(settings =>
            settings.translations = [
                new() { language = LanguageId.English, translations = [new("hello", "Hi {0}"), new("bye", "Bye")] },
                new()
                {
                    language = LanguageId.French,
                    translations = [new("hello", "Bonjour"), new("hello", "Salut {0}")],
                },
            ]
        );
}
