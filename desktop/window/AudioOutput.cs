using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Streams the engine's mix to the sound device. Without a device the game runs on in silence.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly AudioStream? stream;

    public AudioOutput()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            EngineLog.Info("No sound device was found, so the game will be silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        SoundMix.IsHeard = true;
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        SoundMix.IsHeard = false;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // The device asks from its own thread, so the music plays on through a long frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => SoundMix.Fill(new Span<Vector2>(frames, (int)count));
}
