namespace LaneRunner.Content.Sounds.Kit;

/// <summary>
/// How loud a sound seems rather than how much power it has. The ear hears a high sound as louder than a low one
/// of the same power, so the samples are weighted first: a shelf of +4 dB above 1.5 kHz, and nothing below 38 Hz.
/// </summary>
public static class Loudness
{
    private const double ShelfHertz = 1500;
    private const double ShelfDecibels = 4;
    private const double ShelfQ = 0.7071;
    private const double FloorHertz = 38;
    private const double FloorQ = 0.5;

    /// <summary>The root mean square of the weighted samples of one channel, or of channels in turn.</summary>
    public static double Of(float[] samples, int channels = 1)
    {
        double energy = 0;
        for (int channel = 0; channel < channels; channel++)
        {
            foreach (double sample in Weighted(samples, channels, channel))
                energy += sample * sample;
        }
        return Math.Sqrt(energy / Math.Max(1, samples.Length));
    }

    /// <summary>The weighted root mean square of the loudest stretch of a mono sound.</summary>
    public static double OfLoudest(float[] samples, double seconds)
    {
        int window = Math.Min(samples.Length, Math.Max(1, Sound.FramesIn(seconds)));
        double[] weighted = Weighted(samples, 1, 0);
        double energy = 0,
            most = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            double leaving = i < window ? 0 : weighted[i - window];
            energy += weighted[i] * weighted[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    private static double[] Weighted(float[] samples, int channels, int channel)
    {
        double[] channelSamples = new double[samples.Length / channels];
        for (int i = 0; i < channelSamples.Length; i++)
            channelSamples[i] = samples[i * channels + channel];
        Shelf().Run(channelSamples);
        Floor().Run(channelSamples);
        return channelSamples;
    }

    private static Biquad Shelf()
    {
        double a = Math.Pow(10, ShelfDecibels / 40),
            w = 2 * Math.PI * ShelfHertz / Sound.Rate,
            alpha = Math.Sin(w) / (2 * ShelfQ),
            cos = Math.Cos(w),
            root = 2 * Math.Sqrt(a) * alpha;
        return new Biquad(
            a * (a + 1 + (a - 1) * cos + root),
            -2 * a * (a - 1 + (a + 1) * cos),
            a * (a + 1 + (a - 1) * cos - root),
            a + 1 - (a - 1) * cos + root,
            2 * (a - 1 - (a + 1) * cos),
            a + 1 - (a - 1) * cos - root
        );
    }

    private static Biquad Floor()
    {
        double w = 2 * Math.PI * FloorHertz / Sound.Rate,
            alpha = Math.Sin(w) / (2 * FloorQ),
            cos = Math.Cos(w);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private readonly record struct Biquad(double B0, double B1, double B2, double A0, double A1, double A2)
    {
        public void Run(double[] samples)
        {
            double x1 = 0,
                x2 = 0,
                y1 = 0,
                y2 = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                double x = samples[i];
                double y = (B0 * x + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2) / A0;
                (x2, x1, y2, y1) = (x1, x, y1, y);
                samples[i] = y;
            }
        }
    }
}
