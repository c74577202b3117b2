namespace LaneRunner.Engine.Audio;

/// <summary>
/// One playing of a clip as the game sees it. Its time follows the frames, so that it ends at the same
/// moment with or without a sound device.
/// </summary>
internal sealed class Playback(SoundClip clip, float volume, float startSeconds, Mixer? mixer)
{
    private Voice? voice;

    public float Seconds { get; private set; } = startSeconds;

    /// <summary>False once the clip has run out. What the device still holds of it plays on.</summary>
    public bool Advance(float seconds, bool loops)
    {
        Seconds += seconds;
        if (loops)
            Seconds %= clip.Length;
        return Seconds < clip.Length;
    }

    public void Steer(Vector2 gains, float pitch, bool loops, bool isPaused)
    {
        if (mixer is null)
            return;

        bool isNew = voice is null;
        voice ??= new Voice(clip, Seconds);
        voice.LeftGain = gains.X * volume;
        voice.RightGain = gains.Y * volume;
        voice.Pitch = pitch;
        voice.Loops = loops;
        voice.IsPaused = isPaused;
        if (isNew)
            mixer.Add(voice);
    }

    public void Stop() => voice?.IsStopped = true;
}
