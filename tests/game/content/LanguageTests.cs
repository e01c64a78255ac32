using System.Reflection;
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
        Assert.Empty(shared.Concat(ours).Except(keys));
        Assert.Equal(english, Outline(Languages.Spanish));
        Assert.Equal(english, Outline(Languages.Arabic));
    }

    private static List<string> Names(Type table) =>
        [.. table.GetFields(BindingFlags.Public | BindingFlags.Static).Select(key => key.Name)];

    /// <summary>Each key with its placeholders. Formatting throws on a stray brace.</summary>
    private static List<string> Outline(LanguageFile file) =>
        [
            .. file
                .translations.Select(entry =>
                {
                    var used = Regex.Matches(file.Get(entry.key, "§0", "§1", "§2", "§3", "§4"), "§.");
                    return $"{entry.key} {string.Concat(used.Select(match => match.Value).Order())}";
                })
                .Order(),
        ];
}
