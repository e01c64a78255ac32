/*
 * Drives the settings screen from the lobby to check that a typed name is cut to its limit and
 * that leaving the field empty does not overwrite it.
 */
namespace Zephlings.Tests;

public class SettingsScreenTests : LobbyTest
{
    [Fact]
    public void A_name_stops_at_twelve_characters_and_an_emptied_field_keeps_it()
    {
        var field = Open<SettingsController>(MainMenu.MenuOption.Settings).playerNameInput;
        Play.Click(field);
        Play.Type("Thirteen long");
        Assert.Equal("Thirteen lon", field.Text);
        Play.Press(Key.Escape);

        Open<SettingsController>(MainMenu.MenuOption.Settings);
        field.Text = "";
        Play.Press(Key.Escape);

        Assert.Equal("Thirteen lon", Profile.UserName);
    }
}
