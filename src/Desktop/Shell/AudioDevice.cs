using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>The loudspeakers: the device's own thread pulls samples from the mixer, so a slow frame never stutters.</summary>
internal sealed class AudioDevice : IDisposable
{
    private static Mixer? playing;

    private readonly AudioStream stream;

    private unsafe AudioDevice(Mixer mixer)
    {
        playing = mixer;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, 16, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without a device, where the game is simply silent.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        _ = mixer.Preload();
        HushSoundSystem();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints pages of errors while it looks for a device that is not there.</summary>
    private static unsafe void HushSoundSystem()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        playing?.Read(new Span<short>(buffer, (int)frames * Mixer.Channels));
}
