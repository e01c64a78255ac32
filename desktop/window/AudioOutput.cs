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
        HushAlsa();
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

    // Looking for a card that is not there, Linux's sound library prints a page of complaints by itself.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    // The device asks from its own thread, so the music plays on through a long frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => SoundMix.Fill(new Span<Vector2>(frames, (int)count));
}
