/*
 * Checks what becomes of a player's name: how loading a profile shortens and cleans it, and that
 * tags typed into it appear as plain text in the lobby, on the race tag and on the leaderboard.
 * The first test only needs the services, while the others open the screens and compare their
 * PlainText with the name.
 */
using fennorak.modules.socialgameplatforms;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class PlayerNameTests : MetaTest
{
    /// <summary>
    /// A combining acute accent, which joins the letter before it and so adds nothing to the
    /// letters the eye counts.
    /// </summary>
    private const string Mark = "\u0301";

    /// <summary>
    /// Of six marks on one letter three stay. The joined family counts as one letter, so eleven of
    /// the letters after it fit. A name with nothing left becomes "Me".
    /// </summary>
    [Theory]
    [InlineData("Robin", "Robin")]
    [InlineData("<size=400%>W", "<size=400%>W")]
    [InlineData("\r\n<br>\tBob\u202E!", "<br>Bob!")]
    [InlineData("e" + Mark + Mark + Mark + Mark + Mark + Mark + "z", "e" + Mark + Mark + Mark + "z")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀", "😀😀😀😀😀😀😀😀😀😀😀😀")]
    [InlineData("👩‍👩‍👧‍👦abcdefghijklm", "👩‍👩‍👧‍👦abcdefghijk")]
    [InlineData("مُحَمَّدٌ عَلِيٌّ", "مُحَمَّدٌ عَلِيٌّ")]
    [InlineData("\n\r", "Me")]
    public void A_name_keeps_twelve_letters_as_the_eye_counts_them_and_nothing_that_breaks_its_line(
        string typed,
        string kept
    )
    {
        Start();
        var record = ProfileSave.From(Profile);
        record.userName = typed;

        Assert.Equal(kept, Profile.From(record).UserName);
    }

    [Fact]
    public void A_name_with_tags_is_shown_as_it_was_typed_in_the_lobby_and_on_the_race_tag()
    {
        const string Name = "<size=400%>W";
        // Replaces the longer frame set by MetaTest, since this test goes on into a race.
        Host.FrameSeconds = 1f / 30;
        var lobby = Play.StartInLobby();
        Profile.UserName = Name;
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());
        Play.RestartGame();
        lobby = Play.SettleInLobby();

        var tag = Scenes.FindComponent<MainMenuTrophyRoadButton>()!.playerName;
        Assert.Equal(Name, tag.PlainText);

        Play.StartRace(lobby);
        var shown = Scenes.FindComponents<RaceUIPlayerName>().Select(name => name.playerName.PlainText);
        Assert.Contains(Name, shown);
    }

    [Fact]
    public void A_name_with_tags_is_shown_as_it_was_typed_on_the_leaderboard()
    {
        // Exactly twelve characters, so nothing is cut off and the unclosed tag at the end stays.
        const string Name = "<br><br>Zo<b";
        Start();
        Profile.UserName = Name;
        Give(Economy.Trophies, 30);

        Services.Get<SocialGameService>().ShowLeaderboard();
        var texts = Play.WaitFor<ScorePanel>().Owner.GetAllInChildren<TextView>();
        Assert.Contains(Name, texts.Select(text => text.PlainText));
    }
}
