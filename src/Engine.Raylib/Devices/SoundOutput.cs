using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LaneRunner.Engine.Audio;
using AudioStream = Raylib_cs.AudioStream;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>Plays a mixer on the sound device. The device's own thread pulls, so a slow frame makes no gap.</summary>
public sealed class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BitsOfFloat = 32;

    // The device's callback has no argument through which to find its mixer.
    private static Mixer? playing;

    private readonly AudioStream stream;

    private unsafe SoundOutput()
    {
        playing = Mixer;
        stream = Rl.LoadAudioStream(SoundClip.SampleRate, BitsOfFloat, Channels);
        Rl.SetAudioStreamCallback(stream, &Fill);
        Rl.PlayAudioStream(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no sound device.</summary>
    public static SoundOutput? Open()
    {
        QuietenAlsa();
        Rl.InitAudioDevice();
        return Rl.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Dispose()
    {
        Rl.UnloadAudioStream(stream);
        Rl.CloseAudioDevice();
        playing = null;
    }

    /// <summary>Without a sound card, ALSA would print some thirty lines about it.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;

        nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreMessage);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
