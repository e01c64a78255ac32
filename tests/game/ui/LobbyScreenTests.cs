/*
 * Plays through the lobby and its character screens as a player would, with key presses, clicks
 * and the passing of time. LobbyTest supplies a new profile in a settled lobby, and Open goes from
 * there to a screen. Several tests depend on the gap between what the profile holds and what the
 * lobby has counted up so far, which GetItemDelta returns and SetBalance closes.
 */
using fennorak.modules.localization;
using trovix.localization;
using Zephlings.Content;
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
        // Waits until at least one star has been counted, so that the choice below falls in the
        // middle of the count.
        Play.WaitUntil(() => Profile.GetItemDelta(Economy.Stars) < Stars);
        Assert.False(Play.CanClick(Lobby.ButtonFor(MainMenu.MenuOption.Shop).Owner));

        // The lobby buttons cannot be clicked during the count, so the choice is triggered
        // directly.
        Lobby.TriggerCharacterSelect();
        // The count must stop at once: three more seconds may not change what is left, and only
        // the return to the lobby brings it to 0.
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
        // Takes one step more than there are runners. With 4 runners the fourth press is back at
        // the start and the fifth stands on another runner, which the check after the loop needs.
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
    public void A_locked_runner_says_how_many_trophies_are_left_or_that_its_step_is_ready_to_claim()
    {
        var step = Economy.TrophyRoad.Steps.First(step => step.Reward?.Content.item is NewSkin);
        var skin = ((NewSkin)step.Reward!.Content.item).skin;
        var onTheRoad = Profile.Characters.Single(each => each.Character.skins.Contains(skin)).Character;
        var onRoad = Economy.TrophyRoad.Steps.Select(each => each.Reward?.Content.item).OfType<NewSkin>().ToList();
        // A locked runner with none of its skins on the trophy road, for which crates are the
        // expected answer.
        var fromCrates = Profile
            .LockedCharacters.Select(each => each.Character)
            .First(runner => !onRoad.Any(found => runner.skins.Contains(found.skin)));
        Assert.False(Profile[onTheRoad].IsUnlocked);

        // With a step at 100 trophies, 0 leaves 100 to go and 99 leaves 1. At 100 and at 110 the
        // step is ready with 0 to go, never a negative number.
        var at = step.CumulatedPrice;
        foreach (
            var (trophies, place, toGo) in new[]
            {
                (0, Whereabouts.Place.Road, at),
                (at - 1, Whereabouts.Place.Road, 1),
                (at, Whereabouts.Place.ReadyOnRoad, 0),
                (at + 10, Whereabouts.Place.ReadyOnRoad, 0),
            }
        )
        {
            SetBalance(Economy.Trophies, trophies);
            Assert.Equal((place, at, toGo), Whereabouts.Find(onTheRoad));
        }
        // Trophies won but not yet counted up in the lobby do not make the step ready.
        SetBalance(Economy.Trophies, at - 5);
        Profile.AddItem(Economy.Trophies, 10, "Test", "Test");
        // The profile now holds 5 more than the price, but only the counted balance matters, and
        // that is still 5 short.
        Assert.Equal((Whereabouts.Place.Road, at, 5), Whereabouts.Find(onTheRoad));
        Assert.Equal(Whereabouts.Place.Crates, Whereabouts.Find(fromCrates).Place);

        // What the stats page says follows the balance while it is open.
        SetBalance(Economy.Trophies, at + 10);
        Open<CharacterSelectController>(MainMenu.MenuOption.Characters);
        Screens.Get<CharacterSelect>().ForceSelectedCharacter(onTheRoad);
        Play.Advance(1);
        Play.Press(Key.Enter);
        Play.WaitFor<CharacterStatsController>();
        Play.Advance(0.5f);
        // The tag tells several Whereabouts texts apart, and exactly one of them may have none.
        var words = Scenes.FindComponents<Whereabouts>().Single(each => each.tag is null).text;
        Assert.Equal(Localization.Translation[GameTexts.UI_Runner_Locked_Ready], words.Text);
        SetBalance(Economy.Trophies, at - 3);
        Play.Advance(0.1f);
        Assert.Contains($"{Economy.Trophies.TmpIcon}3", words.Text);
    }

    [Fact]
    public void A_tap_on_an_outfit_not_yet_owned_shows_a_note_that_hides_whole_words_only()
    {
        Open<CharacterSelectController>(MainMenu.MenuOption.Characters);
        Play.Press(Key.Enter);
        var stats = Play.WaitFor<CharacterStatsController>();
        Play.Advance(0.5f);
        var outfit = stats
            .skinButtonsParent.GetAllInChildren<SkinButton>()
            .First(each => each.locked.ActiveInHierarchy);
        // A locked outfit's button is not usable, so the tap goes to the point where it is drawn.
        Play.Click(outfit.button.UiRect.ScreenRect.Center);

        var note = Scenes.FindComponent<SkinNote>()!;
        Assert.True(note.note.ActiveInHierarchy);
        var area = ((UiRect)note.note).ScreenRect;
        Assert.False(area.Overlaps(stats.skinButtonsParent.ScreenRect), "the note lies over the outfits");
        // Collects visible texts that the note covers only in part. A text wholly under the note
        // is hidden and does no harm, but one that sticks out would show cut words. The note's own
        // text is left out.
        var cut = Scenes
            .FindComponents<TextView>()
            .Where(text => text != note.text && text.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(text.PlainText))
            .Where(text =>
                text.Owner is UiRect rect && rect.ScreenRect.Overlaps(area) && !Within(rect.ScreenRect, area)
            )
            .Select(text => text.PlainText);
        Assert.Empty(cut);

        static bool Within(Rect inner, Rect outer) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
    }

    [Fact]
    public void A_count_that_is_overtaken_still_ends_on_the_balance()
    {
        var counter = Scenes.FindComponent<CurrencyBarController>()!.coinsCounter;
        var before = Profile[Economy.Coins];
        Profile.AddItem(Economy.Coins, 1000, "Test", "Test");
        Play.Advance(0.1f);
        // Proves that the count is still under way, so the spending below really overtakes it.
        Assert.InRange(int.Parse(counter.Text), before + 1, before + 999);

        Profile.SpendItem(Economy.Coins, 400, "Test", "Test");
        Play.Advance(2);
        // 1000 won less 400 spent leaves 600. The first count must not write its own target over
        // this.
        Assert.Equal($"{before + 600}", counter.Text);
    }
}
