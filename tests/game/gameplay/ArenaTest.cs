using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>Gives each test the shipped content and an empty field. Anything logged as an error fails it.</summary>
public abstract class ArenaTest : IDisposable
{
    protected ArenaTest()
    {
        Play.Install();
        Play.Host.Run(Services.InitAsync<EventsService>());
        Play.Host.Run(Services.InitAsync<ProfileService>());
        Arena = new Arena(Play);
    }

    protected Playtest Play { get; } = new(new());
    protected Arena Arena { get; }

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Has(Player player, StatusEffect effect) =>
        player.gameState.StatusEffects.Any(running => running.Id == effect.Id);

    protected static void Apply(Player player, StatusEffect effect, float level = 1) =>
        player.gameState.ApplyStatusEffect(effect, level).FireAndForget();
}
