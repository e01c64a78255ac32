using Zephlings.Playtests;

namespace Zephlings.Tests;

public class LobbyScreenTests : LobbyTest
{
    [Fact]
    public void A_choice_during_the_count_up_leaves_the_rest_for_the_next_visit()
    {
        const int Stars = 8;
        Profile.AddItem(Economy.Stars, Stars, "Test", "Test");
        Lobby.PlayAnimations();
        Play.WaitUntil(() => Profile.GetItemDelta(Economy.Stars) < Stars);
        Assert.False(Play.CanClick(Lobby.ButtonFor(MainMenu.MenuOption.Race).Owner));

        Lobby.TriggerCharacterSelect();
        var left = Profile.GetItemDelta(Economy.Stars);
        Play.Advance(3);
        Assert.True(left > 0);
        Assert.Equal(left, Profile.GetItemDelta(Economy.Stars));

        Play.Press(Key.Escape);
        Play.SettleInLobby();
        Play.Advance(0.2f);
        Assert.Equal(0, Profile.GetItemDelta(Economy.Stars));
    }

    [Fact]
    public void The_carousel_wraps_round_and_leaving_it_brings_the_chosen_runner_back()
    {
        var carousel = Open<CharacterSelectController>(MainMenu.MenuOption.Characters);
        HashSet<Character?> seen = [];
        for (var i = 0; i <= Profile.Characters.Count; i++)
        {
            Play.Press(Key.Left);
            Play.Advance(1);
            seen.Add(carousel.SelectedCharacter);
        }
        Assert.Equal(Profile.Characters.Count, seen.Count);
        Assert.NotEqual(Profile.Character, carousel.SelectedCharacter);

        Play.Press(Key.Escape);
        Assert.Equal(
            Profile.Character,
            Assert.Single(Scenes.FindComponents<CarouselCharacterBehaviour>()).Model.character
        );
    }

    [Fact]
    public void A_count_that_is_overtaken_still_ends_on_the_balance()
    {
        var counter = Scenes.FindComponent<CurrencyBarController>()!.coinsCounter;
        var before = Profile[Economy.Coins];
        Profile.AddItem(Economy.Coins, 1000, "Test", "Test");
        Play.Advance(0.1f);
        Assert.InRange(int.Parse(counter.Text), before + 1, before + 999);

        Profile.SpendItem(Economy.Coins, 400, "Test", "Test");
        Play.Advance(2);
        Assert.Equal($"{before + 600}", counter.Text);
    }
}
