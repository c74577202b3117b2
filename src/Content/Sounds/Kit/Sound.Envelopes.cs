namespace LaneRunner.Content.Sounds.Kit;

// How loudness changes over a sound.
public sealed partial class Sound
{
    /// <summary>The shortest rise or fall that is not heard as a click.</summary>
    public const float Instant = 0.002f;

    /// <summary>Envelopes and filter sweeps are worked out once in so many frames.</summary>
    private const int ControlFrames = 16;

    /// <summary>Rises, holds and falls to nothing at its end; both in seconds.</summary>
    public Sound Held(float attack = 0.01f, float release = 0.05f) =>
        Shaped(time => Ramp(time, attack) * Ramp(Seconds - time, release));

    /// <summary>Loud at once, and dying away over its length.</summary>
    public Sound Struck() => Shaped(time => MathF.Exp(-5f * time / Seconds)).Held(Instant, Seconds / 5);

    /// <summary>Grows until that share of its length, then fades.</summary>
    public Sound Swelling(float peakAt = 0.4f) => Held(Seconds * peakAt, Seconds * (1 - peakAt));

    /// <summary>Pulses so many times a second; a depth of 1 reaches silence.</summary>
    public Sound Fluttering(float rate, float depth = 0.8f) =>
        Shaped(time => 1f - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    private static float Ramp(float time, float seconds) =>
        time >= seconds ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * MathF.Max(0f, time) / seconds);

    private Sound Shaped(Func<float, float> gainAt) =>
        Processed(samples =>
        {
            for (int start = 0; start < samples.Length; start += ControlFrames)
            {
                int end = Math.Min(start + ControlFrames, samples.Length);
                float gain = gainAt((float)start / Rate);
                float step = (gainAt((float)end / Rate) - gain) / (end - start);
                for (int i = start; i < end; i++, gain += step)
                    samples[i] *= gain;
            }
        });
}
