using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>Gives each test the whole game, with its real content, on an empty data folder.</summary>
public abstract class WholeGameTest : IDisposable
{
    protected static Profile Profile => ProfileService.Profile;

    protected Playtest Play { get; } = new(new());

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WarpOverTheLine(Player player) =>
        player.gameState.Warp(player.race!.FinishLine.Owner.Position + new Vector3(0, 0.5f, 1), Quaternion.Identity);
}
