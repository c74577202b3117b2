namespace LaneRunner.Content.Sounds.Kit;

// What changes a sound's colour. Given several frequencies, a filter glides through them.
public sealed partial class Sound
{
    private const float FlatDamping = 1.414f;

    public Sound LowPass(params float[] hertz) => Filtered(hertz, FlatDamping, lows: 1, band: 0, highs: 0);

    public Sound HighPass(params float[] hertz) => Filtered(hertz, FlatDamping, lows: 0, band: 0, highs: 1);

    /// <param name="sharpness">The centre over the width: 1 is a wash, 10 nearly a whistle.</param>
    public Sound BandPass(float sharpness, params float[] hertz) =>
        Filtered(hertz, 1 / sharpness, lows: 0, band: 1 / sharpness, highs: 0);

    /// <summary>Rounds off the peaks, which adds overtones.</summary>
    public Sound Driven(float drive) =>
        Processed(samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = MathF.Tanh(samples[i] * drive);
        });

    /// <summary>Bends the pitch up and down so many times a second, by a share of itself.</summary>
    public Sound Wavering(float rate, float depth) =>
        Processed(samples =>
        {
            float[] steady = [.. samples, 0f];
            float turn = MathF.Tau * rate / Rate;
            for (int i = 0; i < samples.Length; i++)
            {
                double place = Math.Max(0, i - (double)(depth / turn * (1 - MathF.Cos(turn * i))));
                samples[i] = float.Lerp(
                    steady[(int)place],
                    steady[(int)place + 1],
                    (float)(place - (int)place)
                );
            }
        });

    // A two-pole state-variable filter with trapezoidal integrators, which stays stable while it is swept.
    private Sound Filtered(float[] hertz, float damping, float lows, float band, float highs) =>
        Processed(samples =>
        {
            float bandState = 0f,
                lowState = 0f,
                step = 0f,
                scale = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                if (i % ControlFrames == 0)
                {
                    float corner = MathF.Min(Sources.Glide(hertz, (float)i / frames), Sources.HighestHertz);
                    step = MathF.Tan(MathF.PI * corner / Rate);
                    scale = 1 / (1 + step * (step + damping));
                }

                float high = (samples[i] - (damping + step) * bandState - lowState) * scale;
                float middle = step * high + bandState;
                float low = step * middle + lowState;
                bandState = middle + step * high;
                lowState = low + step * middle;
                samples[i] = lows * low + band * middle + highs * high;
            }
        });
}
