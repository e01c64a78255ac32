/*
 * Keeps the language files in step with each other and with the constants that name their keys.
 * Outline reduces a file to its sorted keys and placeholders, so that languages can be compared as
 * plain lists. Another test searches the source files for keys spelt out as string literals.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using fennorak.modules.localization;
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Tests;

public class LanguageTests : EngineTest
{
    [Fact]
    public void Every_language_has_each_key_once_with_the_same_placeholders()
    {
        var english = Outline(Languages.English);
        var keys = Languages.English.translations.Select(entry => entry.key).ToList();

        Assert.Distinct(keys);
        var shared = Names(typeof(LK));
        var ours = Names(typeof(GameTexts));
        Assert.Empty(shared.Intersect(ours));
        // One direction only: each constant needs an English entry, while an entry without a
        // constant passes here.
        Assert.Empty(shared.Concat(ours).Except(keys));
        Assert.Equal(english, Outline(Languages.Spanish));
        Assert.Equal(english, Outline(Languages.Arabic));
    }

    /// <summary>
    /// A key written out is one that a renaming misses, and that the compiler cannot check. Any key of the language
    /// files counts, so that one that was never given a constant is found too.
    /// </summary>
    [Fact]
    public void Every_key_is_written_through_its_constant()
    {
        var names = Names(typeof(LK))
            .Concat(Names(typeof(GameTexts)))
            .Concat(Languages.English.translations.Select(entry => entry.key))
            .ToHashSet();
        // Climbs from this source file's folder, tests/game/content, to the root. The path is
        // fixed at compile time, so the sources must still be there when the test runs.
        var root = Path.GetFullPath(Path.Join(Path.GetDirectoryName(ThisFile()), "..", "..", ".."));
        // The tests folder is not searched. The pattern takes only literals made wholly of word
        // characters, so a key inside a longer text is not found.
        var spelt = new[] { "engine", "framework", "game", "content", "desktop" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Join(root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .SelectMany(file =>
                Regex
                    .Matches(File.ReadAllText(file), "\"(\\w+)\"")
                    .Where(literal => names.Contains(literal.Groups[1].Value))
                    .Select(literal => $"{Path.GetRelativePath(root, file)}: {literal.Value}")
            )
            .ToList();

        Assert.True(spelt.Count == 0, $"Keys written out:\n{string.Join('\n', spelt)}");
    }

    private static string ThisFile([CallerFilePath] string path = "") => path;

    /// <summary>
    /// Takes the names of the fields and not their values, so a constant has to be named exactly
    /// like its key.
    /// </summary>
    private static List<string> Names(Type table) =>
        [.. table.GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.Name)];

    /// <summary>Each key with its placeholders. Formatting throws on a stray brace.</summary>
    private static List<string> Outline(LanguageFile file) =>
        [
            .. file
                .translations.Select(entry =>
                {
                    // Fills the placeholders with marks and collects those that appear. Sorting
                    // them lets a translation change their order: "{1} of {0}" and "{0} of {1}"
                    // both give "§0§1", while a dropped or repeated one shows.
                    var used = Regex.Matches(file.Get(entry.key, "§0", "§1", "§2", "§3", "§4"), "§.");
                    return $"{entry.key} {string.Concat(used.Select(match => match.Value).Order())}";
                })
                .Order(),
        ];
}
