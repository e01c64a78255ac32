/*
 * Checks the lobby animation that counts newly won pass currency up to the balance. Both tests add
 * the currency to the profile, start Animate on the pass button without awaiting it, and let the
 * game run until the task ends.
 */
using fennorak.core;

namespace Zephlings.Tests;

public sealed class CountUpTests : LobbyTest
{
    // A race and three quests already bring more than a hundred stars.
    [Theory]
    [InlineData(1)]
    [InlineData(340)]
    public void Each_unit_won_flies_in_as_an_icon_of_its_own(int won)
    {
        var stars = Economy.ZephPass.currency;
        var before = Profile.GetLastItemQty(stars);
        Profile.AddItem(stars, won, "Test", "Test");
        var button = Scenes.FindComponent<MainMenuZephPassButton>()!;
        var sky = button.currencyAnimation.Owner;
        // Children already there are noted first, so that only those added by the animation are
        // counted.
        var standing = sky.Children.ToHashSet();
        var icons = new HashSet<SceneObject>();

        var countUp = button.Animate(new PauseTokenSource().Token, CancellationToken.None);
        // Icons can come and go during the flight, so they are gathered at each poll, and the set
        // counts an icon once however often it is seen.
        Play.WaitUntil(() =>
        {
            icons.UnionWith(sky.Children.Where(child => !standing.Contains(child)));
            return countUp.IsCompleted;
        });

        Assert.Equal(won, icons.Count);
        Assert.Equal(before + won, Profile.GetLastItemQty(stars));
    }

    [Fact]
    public void A_gain_only_a_hand_edited_file_could_hold_still_counts_up_in_full_with_a_share_for_each_icon()
    {
        var stars = Economy.ZephPass.currency;
        // Three full shares for MostIcons icons plus 7 over, so the total is right only if the
        // remainder is counted too.
        var won = MainMenuRoadButton.MostIcons * 3 + 7;
        var before = Profile.GetLastItemQty(stars);
        Profile.AddItem(stars, won, "Test", "Test");

        var countUp = Scenes
            .FindComponent<MainMenuZephPassButton>()!
            .Animate(new PauseTokenSource().Token, CancellationToken.None);
        Play.WaitUntil(() => countUp.IsCompleted, maxSeconds: 60);

        Assert.Equal(before + won, Profile.GetLastItemQty(stars));
    }
}
