namespace LaneRunner.Engine.Audio;

/// <summary>One playing of a clip as it is heard. The game steers it and the sound thread renders it.</summary>
internal sealed class Voice(SoundClip clip, float startSeconds)
{
    /// <summary>A change of loudness takes up to 5 ms, so that it doesn't click.</summary>
    private const float GainStep = 1f / (0.005f * SoundClip.SampleRate);

    private readonly Task<float[]> samples = clip.Render();
    private double cursor = (double)startSeconds * SoundClip.SampleRate;
    private bool hasBegun;
    private float left;
    private float right;

    public float LeftGain { get; set; }

    public float RightGain { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the voice to the mix. False once it has nothing more to give.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!samples.IsCompletedSuccessfully)
            return !IsStopped && !samples.IsCompleted;

        bool isFading = IsPaused || IsStopped;
        float targetLeft = isFading ? 0f : LeftGain;
        float targetRight = isFading ? 0f : RightGain;
        if (!hasBegun)
            (left, right, hasBegun) = (targetLeft, targetRight, true);

        float[] data = samples.Result;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (isFading && left == 0f && right == 0f)
                return !IsStopped;
            if (cursor >= clip.Frames)
            {
                if (!Loops)
                    return false;
                cursor %= clip.Frames;
            }

            left += Math.Clamp(targetLeft - left, -GainStep, GainStep);
            right += Math.Clamp(targetRight - right, -GainStep, GainStep);
            stereo[i] += Sample(data, 0) * left;
            stereo[i + 1] += Sample(data, clip.Channels - 1) * right;
            cursor += Pitch;
        }
        return true;
    }

    private float Sample(float[] data, int channel)
    {
        int frame = (int)cursor;
        int next = Loops ? (frame + 1) % clip.Frames : Math.Min(frame + 1, clip.Frames - 1);
        return float.Lerp(
            data[frame * clip.Channels + channel],
            data[next * clip.Channels + channel],
            (float)(cursor - frame)
        );
    }
}
