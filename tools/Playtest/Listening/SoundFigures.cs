/*
 * Turns a clip's samples into numbers that stand in for listening. The constructor mixes the
 * channels down to mono and computes one Spectrum, which Describe and Character then share; peak,
 * overall level and the jump at the joint are taken from the channels as they are. Describe gives
 * the level and band figures for any clip, and for a loop adds how well its end meets its start,
 * its key and its tempo. Tempo builds a second Spectrum with shorter windows, as it needs finer
 * timing than the shared one offers.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LaneRunner.Content.Sounds.Kit;
using LaneRunner.Engine.Audio;

namespace LaneRunner.Playtest.Listening;

/// <summary>What can be measured of a clip without listening to it.</summary>
internal sealed class SoundFigures
{
    private const double MomentSeconds = 0.1;

    /// <summary>The edges of the bands whose shares tell one effect from another.</summary>
    private static readonly double[] Bands = [0, 150, 300, 600, 1200, 2400, 4800, 9600, 22050];

    /// <summary>
    /// Starts at C because a pitch number modulo 12 is 0 for C; Key indexes it by tonic.
    /// </summary>
    private static readonly string[] PitchClasses = "C C# D Eb E F F# G Ab A Bb B".Split(' ');

    // How well each degree of a scale fits a key, as listeners rate it.
    private static readonly double[] MajorProfile = Numbers(
        "6.35 2.23 3.48 2.33 4.38 4.09 2.52 5.19 2.39 3.66 2.29 2.88"
    );
    /// <summary>
    /// Like the major profile, it starts at the tonic and goes up in semitones; Key rotates it to
    /// each tonic.
    /// </summary>
    private static readonly double[] MinorProfile = Numbers(
        "6.33 2.68 3.52 5.38 2.60 3.53 2.54 4.75 3.98 2.69 3.34 3.17"
    );

    private readonly float[] samples;
    private readonly int channels;
    private readonly float[] mono;
    private readonly Spectrum spectrum;

    /// <summary>
    /// The samples are interleaved, one per channel in each frame, and mono is their mean.
    /// </summary>
    public SoundFigures(float[] samples, int channels)
    {
        this.samples = samples;
        this.channels = channels;
        mono = new float[samples.Length / channels];
        for (int frame = 0; frame < mono.Length; frame++)
        {
            for (int channel = 0; channel < channels; channel++)
                mono[frame] += samples[frame * channels + channel] / channels;
        }
        // Padding to 4096 gives even the shortest clip one full window; Spectrum would otherwise
        // find none and report no power. The windows overlap by half.
        spectrum = new Spectrum(Padded(mono, 4096), 4096, 2048);
    }

    /// <summary>The shares of power in each band, and the length: close ones sound alike.</summary>
    public double[] Character =>
        [
            .. Bands.Zip(Bands.Skip(1), (low, high) => spectrum.ShareBetween(low, high)),
            Math.Log2((double)mono.Length / SoundClip.SampleRate) / 4,
        ];

    public JsonObject Describe(bool isLoop)
    {
        var figures = new JsonObject
        {
            ["peak"] = Math.Round(samples.Max(Math.Abs), 3),
            ["rmsDb"] = Math.Round(Decibels(Rms(samples)), 1),
            ["loudestDb"] = Math.Round(Decibels(LoudestMoment()), 1),
            ["weightedDb"] = Math.Round(Decibels(Loudness.Of(samples, channels)), 1),
            ["loudestWeightedDb"] = Math.Round(Decibels(Loudness.OfLoudest(mono, MomentSeconds)), 1),
            ["centroidHz"] = Math.Round(spectrum.Centroid()),
            ["bassPct"] = Percent(spectrum.ShareBetween(20, 250)),
            ["midPct"] = Percent(spectrum.ShareBetween(250, 2000)),
            ["highPct"] = Percent(spectrum.ShareBetween(2000, 22050)),
        };
        // The figures below assume a clip that repeats and is long enough: JointLevelChange slices
        // half a second off each end.
        if (!isLoop)
            return figures;

        figures["jointJump"] = Math.Round(JointJump(), 4);
        figures["step999"] = Math.Round(StepPercentile(0.999), 4);
        figures["jointLevelDb"] = Math.Round(JointLevelChange(), 1);
        figures["key"] = Key();
        figures["bpm"] = Math.Round(Tempo());
        return figures;
    }

    private static double Rms(IReadOnlyList<float> values)
    {
        double energy = 0;
        foreach (float value in values)
            energy += value * value;
        return Math.Sqrt(energy / Math.Max(1, values.Count));
    }

    /// <summary>
    /// The floor of 1e-9 turns silence into -180 dB instead of minus infinity, which JSON cannot
    /// hold as a number.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    private static double Percent(double share) => Math.Round(100 * share, 1);

    private static float[] Padded(float[] values, int size) =>
        values.Length >= size ? values : [.. values, .. new float[size - values.Length]];

    /// <summary>
    /// A running sum: each step adds the new sample's energy and takes off that of the sample
    /// leaving the window, which is 0 until the window is full. A clip shorter than the window is
    /// divided by its own length.
    /// </summary>
    private double LoudestMoment()
    {
        int window = (int)(MomentSeconds * SoundClip.SampleRate);
        double energy = 0,
            most = 0;
        for (int i = 0; i < mono.Length; i++)
        {
            float leaving = i < window ? 0f : mono[i - window];
            energy += mono[i] * mono[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Math.Min(window, mono.Length));
    }

    /// <summary>The step from the last sample to the first, in the channel where it is largest.</summary>
    private double JointJump()
    {
        double most = 0;
        // In stereo, ^2 is the last left sample and ^1 the last right one, each set against the
        // first of its own channel.
        for (int channel = 0; channel < channels; channel++)
            most = Math.Max(most, Math.Abs(samples[^(channels - channel)] - samples[channel]));
        return most;
    }

    /// <summary>How large a step from one sample to the next is at most, but for the rarest.</summary>
    private double StepPercentile(double share)
    {
        float[] steps = new float[mono.Length - 1];
        for (int i = 1; i < mono.Length; i++)
            steps[i - 1] = MathF.Abs(mono[i] - mono[i - 1]);
        Array.Sort(steps);
        // With 44,100 steps the index is 44,054, so the 45 largest are passed over. The result
        // gives jointJump something to be compared with.
        return steps[(int)(share * (steps.Length - 1))];
    }

    /// <summary>The loudness of the first half second against that of the last.</summary>
    private double JointLevelChange()
    {
        int half = SoundClip.SampleRate / 2;
        // Positive when the loop starts louder than it ends.
        return Decibels(Rms(mono[..half])) - Decibels(Rms(mono[^half..]));
    }

    private string Key()
    {
        double[] chroma = new double[12];
        for (int bin = 1; bin < spectrum.Power.Length; bin++)
        {
            double hertz = spectrum.HertzOf(bin);
            if (hertz is < 80 or > 2000)
                continue;
            // Numbers semitones so that 440 Hz is 69; 69 modulo 12 is 9, the place of A in
            // PitchClasses. Octaves fall together.
            int pitch = (int)Math.Round(12 * Math.Log2(hertz / 440) + 69);
            // The root turns power into amplitude, which keeps a few loud partials from drowning
            // the rest.
            chroma[pitch % 12] += Math.Sqrt(spectrum.Power[bin]);
        }

        (string name, double fit) best = ("", double.MinValue);
        for (int tonic = 0; tonic < 12; tonic++)
        {
            foreach (
                (double[] profile, string mode) in new[]
                {
                    (MajorProfile, " major"),
                    (MinorProfile, " minor"),
                }
            )
            {
                double fit = Correlation(
                    chroma,
                    [.. Enumerable.Range(0, 12).Select(i => profile[(i - tonic + 12) % 12])]
                );
                if (fit > best.fit)
                    best = (PitchClasses[tonic] + mode, fit);
            }
        }
        return best.name;
    }

    /// <summary>The beat at which the onsets repeat best, between 80 and 180 a minute.</summary>
    private double Tempo()
    {
        const int Size = 1024,
            Hop = 512;
        var frames = new Spectrum(mono, Size, Hop).Frames;
        double[] onsets = new double[frames.Count];
        for (int t = 1; t < frames.Count; t++)
        {
            // Only rises in amplitude count, since a note that fades is no onset. The first frame
            // has none before it and stays 0.
            for (int bin = 1; bin < Size / 2; bin++)
                onsets[t] += Math.Max(0, Math.Sqrt(frames[t][bin]) - Math.Sqrt(frames[t - 1][bin]));
        }

        double framesPerSecond = (double)SoundClip.SampleRate / Hop;
        (double bpm, double fit) best = (0, double.MinValue);
        // A step of 0.5 is exact in binary, so 180 is reached. When all fits are equal, as in
        // silence, the first one, 80, stands.
        for (double bpm = 80; bpm <= 180; bpm += 0.5)
        {
            double lag = 60 / bpm * framesPerSecond,
                fit = 0;
            // The lag is seldom a whole number of frames, so the later onset is interpolated. At
            // 44,100 Hz, 120 a minute gives a lag of about 43.07 frames: mostly frame t + 43, with
            // a little of t + 44.
            for (int t = 0; t + lag + 1 < onsets.Length; t++)
            {
                int before = (int)(t + lag);
                double within = t + lag - before;
                fit += onsets[t] * (onsets[before] * (1 - within) + onsets[before + 1] * within);
            }
            if (fit > best.fit)
                best = (bpm, fit);
        }
        return best.bpm;
    }

    private static double[] Numbers(string text) =>
        [.. text.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Subtracting the means and dividing by the spreads makes the result independent of scale, so
    /// chroma needs no normalising. Both arrays must be equally long.
    /// </summary>
    private static double Correlation(double[] first, double[] second)
    {
        double meanFirst = first.Average(),
            meanSecond = second.Average();
        double both = 0,
            firstOnly = 0,
            secondOnly = 0;
        for (int i = 0; i < first.Length; i++)
        {
            both += (first[i] - meanFirst) * (second[i] - meanSecond);
            firstOnly += (first[i] - meanFirst) * (first[i] - meanFirst);
            secondOnly += (second[i] - meanSecond) * (second[i] - meanSecond);
        }
        return both / Math.Sqrt(firstOnly * secondOnly);
    }
}
