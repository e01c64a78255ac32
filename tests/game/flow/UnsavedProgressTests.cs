/*
 * Makes saving impossible and checks what the player is told, once at startup and once during
 * play. Both tests point the data folder below a plain file, where no directory can be created.
 * The moment of that switch decides the case: before StartGame the game can only quit, after the
 * lobby it plays on with a passing warning.
 */
using trovix.localization;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public class UnsavedProgressTests : WholeGameTest
{
    [Fact]
    public void With_an_unwritable_data_folder_the_game_says_so_and_only_offers_to_quit()
    {
        // No permission stops every user, but nobody can write below a file.
        var obstacle = Path.Join(Platform.DataFolder, "file");
        File.WriteAllText(obstacle, "");
        Play.Host.Options.DataFolder = Path.Join(obstacle, "saves");

        Play.StartGame();
        var quit = Play.WaitFor<Button>();
        // The screen must name the folder that could not be used.
        Assert.Contains(Scenes.FindComponents<TextView>(), text => text.Text == Platform.DataFolder);
        Assert.False(ProfileService.HasProfile);

        Play.Click(quit);
        Assert.True(Platform.IsQuitting);
    }

    [Fact]
    public void A_save_that_fails_during_play_is_announced_once_and_for_a_while()
    {
        Play.StartInLobby();
        var obstacle = Path.Join(Platform.DataFolder, "file");
        File.WriteAllText(obstacle, "");
        Play.Host.Options.DataFolder = Path.Join(obstacle, "saves");

        // Each save of the profile writes the saved fields and the profile: four records not written.
        Play.Expect(
            Fault.FailedSave,
            4,
            () =>
            {
                for (var i = 0; i < 2; i++)
                    Play.Host.Run(Services.Get<ProfileService>().SaveProfile());
            }
        );
        // Two failed saves must still leave a single warning, which is gone ten seconds later.
        Assert.Single(Scenes.FindComponents<TextView>(), IsWarning);
        Play.Advance(10);
        Assert.DoesNotContain(Scenes.FindComponents<TextView>(), IsWarning);

        // Matches on the name of the text view, not on the words it shows.
        static bool IsWarning(TextView text) => text.name == GameTexts.UI_Save_Refused;
    }
}
