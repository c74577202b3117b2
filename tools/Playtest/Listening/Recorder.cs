using System.Globalization;
using LaneRunner.Engine.Audio;

namespace LaneRunner.Playtest.Listening;

/// <summary>
/// Stands in for the sound device, and keeps what the mixer gives in each frame. Beside the WAV file it writes a
/// list of the clips as they started, a line "seconds name" each, so that what is heard can be told apart.
/// </summary>
internal sealed class Recorder
{
    private const int Channels = 2;

    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];
    private readonly List<string> starts = [];
    private readonly string file;

    public Recorder(SoundSystem sounds, string file)
    {
        this.file = file;
        sounds.Mixer = mixer;
        sounds.Started += clip =>
        {
            // The game runs faster than real time here, and would leave the synthesis behind.
            clip.Render().Wait();
            double seconds = (double)heard.Count / Channels / SoundClip.SampleRate;
            starts.Add(string.Create(CultureInfo.InvariantCulture, $"{seconds:0.000} {clip.Name}"));
        };
    }

    public void Listen(float seconds)
    {
        Span<float> stereo = stackalloc float[Channels * (int)MathF.Round(seconds * SoundClip.SampleRate)];
        mixer.Mix(stereo);
        heard.AddRange(stereo);
    }

    public void Save()
    {
        WaveFile.Write(file, heard, Channels);
        File.WriteAllLines(Path.ChangeExtension(file, ".clips.txt"), starts);
    }
}
