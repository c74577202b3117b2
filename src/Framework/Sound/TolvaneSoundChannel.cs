/*
 * Plays one sound at a time on its source and tracks it with a mode. Play starts the first sound;
 * from then on progress comes from Update, which follows the target, swaps the intro for the loop,
 * steps a fade and stops the channel when the source falls silent. Pause sets the mode aside and
 * Resume restores it. Stop drops the callbacks uncalled and goes back to Idle, the only mode in
 * which the channel counts as Available.
 */
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Rendering;
using static LaneRunner.Framework.SoundChannelMode;
using GameTime = LaneRunner.Engine.Scene.Time;

namespace LaneRunner.Framework;

/// <summary>Drives one sound source: an intro and then perhaps a loop, with pauses and fades.</summary>
public sealed class TolvaneSoundChannel(SoundSource audio)
{
    /// <summary>
    /// Has a meaning only while the mode is Paused; through it, a paused fade is taken up again as
    /// a fade.
    /// </summary>
    private SoundChannelMode modePrevPause;

    /// <summary>The first sound of the current play, until it has ended.</summary>
    private TolvaneSoundPropVO? intro;

    private TolvaneSoundPropVO? loop;
    private Action? introFinishedCallback;
    private Action? fadeCompleteCallback;
    private float fadeInitialTime;
    private float fadeDuration;
    private SceneObject? transformToFollow;

    public SoundChannelMode mode { get; private set; }
    public TolvaneSoundPropVO? PlayingSoundProp { get; private set; }
    public bool IsPlaying => mode == Playing;
    public bool Available => mode == Idle;

    /// <summary>Whether another sound may cut this one: it doesn't loop and nobody waits for its end.</summary>
    public bool CanBeReused =>
        PlayingSoundProp is null
        || (!PlayingSoundProp.loop && introFinishedCallback is null && fadeCompleteCallback is null);

    /// <summary>During a fade, a change is heard from the fade's next step.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            if (mode is Playing or Paused)
                SetLoudness(1);
        }
    } = 1;

    public float Pitch
    {
        get => audio.Pitch;
        set => audio.Pitch = value;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => audio.Seconds;
        set => audio.Seconds = value;
    }

    /// <summary>Plays <paramref name="first"/>, and after it <paramref name="then"/> if there is one.</summary>
    public void Play(
        TolvaneSoundPropVO? first,
        TolvaneSoundPropVO? then = null,
        float introOffset = 0,
        Action? onIntroFinished = null,
        Vector3 position = default,
        SceneObject? follow = null,
        bool followCamera = false
    )
    {
        if (first?.GetAudioClip() is null || audio == null)
            return;

        (intro, loop, introFinishedCallback) = (first, then, onIntroFinished);
        // The camera wins over a given object, and either of them over the position.
        transformToFollow = (followCamera ? Camera.Main?.Owner : null) ?? follow;
        audio.Owner.Position = transformToFollow.OrNull()?.Position ?? position;
        PlaySoundInternal(first, introOffset);
        mode = Playing;
    }

    public void Stop()
    {
        if (audio != null)
        {
            audio.Stop();
            audio.IsEnabled = false;
            audio.Clip = null;
        }
        mode = Idle;
        intro = loop = PlayingSoundProp = null;
        introFinishedCallback = fadeCompleteCallback = null;
        transformToFollow = null;
    }

    public void Pause()
    {
        if (mode is Idle or Paused)
            return;

        (modePrevPause, mode) = (mode, Paused);
        audio.Pause();
    }

    public void Resume()
    {
        if (mode != Paused)
            return;

        mode = modePrevPause;
        audio.Resume();
    }

    /// <summary>Fades to silence in real time and then stops. Any intro callback is dropped.</summary>
    public void FadeOut(float seconds, Action? onComplete = null)
    {
        introFinishedCallback = null;
        StartFade(FadingOut, seconds, onComplete);
    }

    public void FadeIn(float seconds, Action? onComplete = null) => StartFade(FadingIn, seconds, onComplete);

    public void Update()
    {
        if (mode is Idle or Paused)
            return;

        // Comes before the fade step: a loop that starts here begins at full loudness, which
        // StepFade corrects in the same update. If the sound ends here instead, Stop leaves the
        // mode Idle and the fade is skipped.
        StepPlaying();
        if (mode is FadingIn or FadingOut)
            StepFade();
    }

    private void PlaySoundInternal(TolvaneSoundPropVO sound, float offset)
    {
        PlayingSoundProp = sound;
        audio.Stop();
        audio.IsEnabled = true;
        audio.Clip = sound.GetAudioClip();
        audio.Loops = sound.loop;
        audio.Pitch = 1;
        audio.MinDistance = sound.minDistance;
        audio.MaxDistance = sound.maxDistance;
        // An offset at or past the end starts from 0: in a clip of 10 seconds, 4 stays 4 but 12
        // becomes 0. Without a clip the comparison is false, which also gives 0.
        audio.Seconds = offset < audio.Clip?.Length ? offset : 0;
        SetLoudness(1);
        audio.Play();
    }

    private void StepPlaying()
    {
        if (transformToFollow != null)
            audio.Owner.Position = transformToFollow.Position;

        // With a duration of 3, an intro of 5 seconds ends at 3; with 0 it ends when the source
        // stops playing.
        if (
            intro is not null
            && (!audio.IsPlaying || (intro.duration != 0 && audio.Seconds >= intro.duration))
        )
            EndIntro();

        if (!audio.IsPlaying)
            Stop();
    }

    private void EndIntro()
    {
        // Taken out before Stop can clear it, and invoked last, so that a sound which the callback
        // starts on this channel isn't stopped or replaced by the steps above it.
        var callback = introFinishedCallback;
        (intro, introFinishedCallback) = (null, null);
        if (loop is null)
            Stop();
        else
            PlaySoundInternal(loop, 0);
        callback?.Invoke();
    }

    private void StartFade(SoundChannelMode fade, float seconds, Action? onComplete)
    {
        if (mode == Idle || audio == null)
            return;

        (mode, fadeDuration, fadeInitialTime, fadeCompleteCallback) = (
            fade,
            seconds,
            GameTime.Real,
            onComplete
        );
        // Set at once, so that a fade-in isn't heard at full loudness until the next update.
        SetLoudness(fade == FadingOut ? 1 : 0);
    }

    private void StepFade()
    {
        var elapsed = GameTime.Real - fadeInitialTime;
        // Half a second into a fade of 2 gives 0.25, which leaves a fade-out at 0.75 of the
        // loudness. A duration of 0 takes the other branch, which completes the fade and avoids
        // dividing by zero.
        var progress = elapsed < fadeDuration ? elapsed / fadeDuration : 1;
        SetLoudness(mode == FadingOut ? 1 - progress : progress);
        if (progress < 1)
            return;

        var callback = fadeCompleteCallback;
        fadeCompleteCallback = null;
        if (mode == FadingOut)
            Stop();
        else
            mode = Playing;
        callback?.Invoke();
    }

    /// <summary>
    /// A share of 0.5, a Volume of 0.8 and a record's volume of 50 give 0.2. There must be a
    /// current sound, so callers set PlayingSoundProp first or make sure that the mode isn't Idle.
    /// </summary>
    private void SetLoudness(float share) => audio.Volume = share * Volume * PlayingSoundProp!.volume / 100f;
}
