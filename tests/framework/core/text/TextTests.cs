/*
 * Checks three plain text helpers that need no running engine: the tag parser, path simplification
 * and language codes.
 */
namespace Zephlings.Tests;

public sealed class TextTests
{
    [Fact]
    public void Tags_are_located_in_both_the_raw_and_the_flattened_text()
    {
        var parsed = SimpleTagParser.Parse("Hi <b>big <i>bad</i></b> world<icon name=star size=2/>!");

        Assert.Equal("Hi big bad world!", parsed.FlattenText);
        // Tags are listed in the order they close, so i precedes b. The raw end is the index of
        // the closing bracket, whereas the flattened end is one past the last character: bad
        // covers 7 to 9 and ends at 10. A self-closing tag has no width there.
        Assert.Equal(
            [("i", 10, 19, 7, 10), ("b", 3, 23, 3, 10), ("icon", 30, 53, 16, 16)],
            parsed.Tags.Select(t => (t.Name, t.RawStartIndex, t.RawEndIndex, t.FlattenStartIndex, t.FlattenEndIndex))
        );
        Assert.Equal([new("name", "star"), new("size", "2")], parsed.Tags[2].Attributes);
    }

    /// <summary>
    /// The last case has one closing and one opening tag, so matching counts are not enough.
    /// </summary>
    [Theory]
    [InlineData("x</b>")]
    [InlineData("<b>x")]
    [InlineData("</root><b>")]
    public void Unbalanced_tags_are_refused(string text) =>
        Assert.Throws<FormatException>(() => SimpleTagParser.Parse(text));

    /// <summary>
    /// Leading steps up have nothing to cancel and stay, and so does a trailing one.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/../../d", "a/d")]
    [InlineData("../../x", "../../x")]
    [InlineData("a/b/..", "a/b/..")]
    public void A_path_loses_the_folders_it_backs_out_of(string path, string simplified) =>
        Assert.Equal(simplified, path.SimplifyPath());

    [Theory]
    [InlineData(LanguageId.Arabic, "ar")]
    [InlineData(LanguageId.Spanish, "es")]
    [InlineData(LanguageId.ChineseTraditional, "zh_TW")]
    [InlineData(LanguageId.Unknown, "")]
    public void Language_codes_line_up_with_the_engines_languages(LanguageId language, string code) =>
        Assert.Equal(code, language.ToISO6391());
}
