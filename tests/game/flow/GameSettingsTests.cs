/*
 * Checks that the sound and vibration switches start on and that a restart brings back only what
 * was saved.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public sealed class GameSettingsTests : WholeGameTest
{
    [Fact]
    public void The_switches_start_on_and_come_back_as_they_were_saved()
    {
        var settings = Load();
        Assert.True(settings is { Music: true, Fx: true, Vibration: true });
        settings.Music = false;
        Play.Host.Run(settings.Save());
        // Changed after the save, so the restart must forget it: music returns muted and effects
        // return at full volume.
        settings.Fx = false;

        Play.Host.Restart();
        Load();
        Assert.Equal((GameSettings.Muted, GameSettings.FullVolume), (Mixer.Music.Value, Mixer.Effects.Value));
    }

    private GameSettings Load()
    {
        Play.Install();
        var settings = Settings.Get<GameSettings>();
        Play.Host.Run(settings.Initialize());
        return settings;
    }
}
