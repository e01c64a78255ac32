using fennorak.modules.economy;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>The whole game, settled in its lobby with a new profile.</summary>
public abstract class LobbyTest : IDisposable
{
    protected LobbyTest() => Lobby = Play.StartInLobby();

    protected static Profile Profile => ProfileService.Profile;

    protected Playtest Play { get; } = new(new());

    protected MainMenuController Lobby { get; }

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsShown<T>()
        where T : Component => Scenes.FindComponent<T>() is not null;

    protected T Open<T>(MainMenu.MenuOption option)
        where T : Component
    {
        Play.Click(Lobby.ButtonFor(option));
        return Play.WaitFor<T>();
    }

    protected void Tap() => Play.Press(Key.Space);

    /// <summary>Prepares a balance that the player has already seen counted up.</summary>
    protected static void SetBalance(Item item, int balance)
    {
        Profile.AddItem(item, balance - Profile.GetItem(item), "Test", "Test");
        Profile.UpdateLastItemQty(item);
    }
}
