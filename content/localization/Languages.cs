/*
 * Turns the text file of each language into a LanguageFile and gathers these, with one shared
 * font, into the localization settings. Install registers the settings as a function, whose call
 * reads and parses the files.
 */
using fennorak.modules.localization;

namespace Zephlings.Content;

/// <summary>
/// The shipped languages. Their files have one "Key = text" a line; "\n" breaks a line and "#" starts a comment.
/// </summary>
public static class Languages
{
    public static LanguageFile English => Language(LanguageId.English, "en");
    public static LanguageFile Spanish => Language(LanguageId.Spanish, "es");
    public static LanguageFile Arabic => Language(LanguageId.Arabic, "ar");

    public static LocalizationSettings Settings =>
        Assets.Define<LocalizationSettings>(
            "Localization",
            settings => (settings.translations, settings.defaultFont) = ([English, Spanish, Arabic], Fonts)
        );

    // One typeface covers all three languages.
    private static LocalizedFont Fonts =>
        Assets.Define<LocalizedFont>(
            "Fonts",
            fonts => fonts.defaultAsset = new() { tmpFont = Kit.Font, font = Kit.Font }
        );

    public static void Install() => GameContent.AddSettings(() => Settings);

    /// <summary>
    /// The code names both the asset and its text file, so "en" needs localization/en.txt. Only
    /// Arabic turns the fixer on.
    /// </summary>
    private static LanguageFile Language(LanguageId language, string code) =>
        Assets.Define<LanguageFile>(
            code,
            file =>
            {
                (file.language, file.UseArabicFixer) = (language, language == LanguageId.Arabic);
                file.Populate([.. Parse(ContentFiles.ReadText($"localization/{code}.txt"))]);
            }
        );

    /// <summary>
    /// Trimming comes first, so an indented "#" still marks a comment and Windows line ends vanish.
    /// Only the first "=" splits: "A = 1 = 2" gives key "A" and text "1 = 2". A line without "="
    /// throws at entry[1].
    /// </summary>
    private static IEnumerable<Translation> Parse(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .Select(entry => new Translation(entry[0], entry[1].Replace("\\n", "\n")));
}
