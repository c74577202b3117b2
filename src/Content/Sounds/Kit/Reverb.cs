namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A room: a few echoes that feed themselves and grow duller, smeared until none stands out.</summary>
internal static class Reverb
{
    // The ears hear rooms of slightly different sizes, which makes the echo wide.
    public const float LeftEar = 1f;
    public const float RightEar = 1.043f;

    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    /// <summary>Keeps a dying echo above the tiniest floats, on which processors are slow.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] EchoFrames = [1201, 1373, 1531, 1709, 1931];
    private static readonly int[] SmearFrames = [467, 173];

    /// <summary>Adds the echo of <paramref name="dry"/>, which falls by 60 dB in so many seconds.</summary>
    public static void AddEcho(float[] dry, float[] onto, float level, float seconds, float size)
    {
        float[] wet = new float[dry.Length];
        foreach (int frames in EchoFrames)
            AddRepeats(dry, wet, (int)(frames * size), seconds);
        foreach (int frames in SmearFrames)
            Diffuse(wet, (int)(frames * size));
        Sound.Add(wet, onto, 0, level / MathF.Sqrt(EchoFrames.Length));
    }

    private static void AddRepeats(float[] dry, float[] wet, int delay, float seconds)
    {
        float feedback = MathF.Pow(0.001f, delay / (seconds * Sound.Rate));
        float[] line = new float[delay];
        float dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            line[at] = dry[i] + dulled * feedback + Floor;
            wet[i] += dulled;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[at] * Smear;
        }
    }
}
