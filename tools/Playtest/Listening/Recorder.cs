using LaneRunner.Engine.Audio;

namespace LaneRunner.Playtest.Listening;

/// <summary>Stands in for the sound device, and keeps what the mixer gives in each frame.</summary>
internal sealed class Recorder
{
    private const int Channels = 2;

    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];
    private readonly string file;

    public Recorder(SoundSystem sounds, string file)
    {
        this.file = file;
        sounds.Mixer = mixer;
        // The game runs faster than real time here, and would leave the synthesis behind.
        sounds.Started += clip => clip.Render().Wait();
    }

    public void Listen(float seconds)
    {
        Span<float> stereo = stackalloc float[Channels * (int)MathF.Round(seconds * SoundClip.SampleRate)];
        mixer.Mix(stereo);
        heard.AddRange(stereo);
    }

    public void Save() => WaveFile.Write(file, heard, Channels);
}
