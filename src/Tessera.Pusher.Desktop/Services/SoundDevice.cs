using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>
/// The system's sound output, which pulls one stream from the mixer. Without one, the game is silent.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // The native callback carries no state of its own.
    private static readonly AudioMixer Mixer = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public IAudioOutput Output => stream is null ? new SilentAudioOutput() : Mixer;

    public void Dispose()
    {
        if (stream is null)
            return;

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a computer without a sound card, ALSA would fill standard error with its search for one.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Mix(new Span<float>(samples, (int)frames * Channels));
}
