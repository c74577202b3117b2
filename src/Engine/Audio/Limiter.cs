/*
 * Scales each left and right pair by one gain, which keeps their balance and carries over from one
 * buffer to the next.
 */
namespace LaneRunner.Engine.Audio;

/// <summary>Turns the mix down at once where it would clip, and back up gently.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 0.15f;
    private const float RecoveryPerFrame = 1f / (RecoverySeconds * SoundClip.SampleRate);

    private float gain = 1f;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            // Skipped before the gain is touched, as a NaN or infinite peak would spoil it for
            // later frames.
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0f;
                continue;
            }

            // Recovers before the check, so the ceiling still holds: a peak of 1.96 brings the
            // gain down to 0.5.
            gain += (1f - gain) * RecoveryPerFrame;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
