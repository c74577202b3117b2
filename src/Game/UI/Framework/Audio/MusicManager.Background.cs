namespace LaneRunner.Game.UI.Framework;

// The menu, run and boss music, and the fades between them.
public sealed partial class MusicManager
{
    private const string MenuKey = "MenuBGM";
    private const string RunKey = "StartBGM";
    private const string BossKey = "BossBGM";
    private const float ChangeDelaySeconds = 1f;
    private const float SloganSeconds = 3f;

    /// <summary>The volume of the run's music. The others play at 1.</summary>
    private const float m_BGMVolume = 0.7f;

    private SoundClip? curBGM;

    /// <summary>The fade of the last pause, running or over, until music starts again.</summary>
    private Routine? pauseFade;

    /// <summary>The boss music has no server switch of its own, and obeys this one too.</summary>
    private static bool IsRunMusicAllowed => ServerSpecialControlManager.IsMusicCanShow(RunKey, 0);

    public bool isMenuBGM() => audio.Clip == getAudioClip(MenuKey);

    /// <summary>Starts the menu music, unless any music is playing.</summary>
    public void PlayMenuBGM(bool isFade)
    {
        if (!isMusic || audio.IsPlaying || !ServerSpecialControlManager.IsMusicCanShow(MenuKey, 0))
            return;

        UndoPauseFade();
        if (isFade)
            FadeOffAndIn(0.1f, 1.5f, 1f);
        curBGM = getAudioClip(MenuKey);
        PlayBackgroundMusic(audio, MenuKey, isLoop: true, isForse: true);
    }

    public void PlayStartBGM(bool isFade)
    {
        if (!isMusic)
            return;

        if (isFade)
        {
            UndoPauseFade();
            BGM_FadeOffAndIn(0.1f, 1.5f, 1f);
            StartRoutine(PlayStartBGMDelay(), nameof(PlayStartBGMDelay));
        }
        else if (IsRunMusicAllowed)
        {
            StartRunMusic();
        }
    }

    public void PlayBossBGM(bool isFade)
    {
        if (!isMusic)
            return;

        if (isFade)
        {
            FadeOffAndIn(1f, 1.5f, 0f);
            StartRoutine(PlayBossBGMDelay());
        }
        else if (IsRunMusicAllowed)
        {
            Loop(getAudioClip(BossKey));
        }
    }

    /// <summary>Brings back the music that was chosen last.</summary>
    public void PlayBGM()
    {
        if (!isMusic || (audio.IsPlaying && audio.Volume >= 1f))
            return;

        UndoPauseFade();
        BGM_FadeOffAndIn(0.1f, 0.5f, 1f);
        if (!audio.IsPlaying)
            Loop(curBGM);
    }

    /// <summary>The start of a run, which has no music of its own.</summary>
    public void PlayBGM1() { }

    public void PauseBGM()
    {
        DebugLog.Info("PauseBGM");
        audio.Pause();
        StopRoutines(nameof(PlayStartBGMDelay));
        pauseFade = StartFade(nameof(FadeOffAndIn), new FadeVolume(1f, 1.5f, 0f), top: 1f);
    }

    public void StopBGM() => audio.Stop();

    /// <summary>The opening jingle, and the menu music after it.</summary>
    public void PlaySlogen()
    {
        PlayOneShotUI("slogan");
        StartRoutine(PlaySlogenDelay(SloganSeconds), nameof(PlaySlogenDelay));
    }

    /// <summary>Dips the music by <paramref name="volume"/>, and brings it back to 1.</summary>
    public void FadeOffAndIn(float outTime, float inTime, float volume) =>
        StartFade(nameof(FadeOffAndIn), new FadeVolume(volume, outTime, inTime), top: 1f);

    /// <summary>Dips the music by <paramref name="volume"/>, and brings it back to the run's volume.</summary>
    public void BGM_FadeOffAndIn(float outTime, float inTime, float volume) =>
        StartFade(nameof(BGM_FadeOffAndIn), new FadeVolume(volume, outTime, inTime), top: m_BGMVolume);

    public IEnumerator<Wait> PlayResurrectDelay(float duration)
    {
        yield return Wait.Seconds(duration);
        PlayBGM();
    }

    private IEnumerator<Wait> PlaySlogenDelay(float duration)
    {
        yield return Wait.Seconds(duration);
        PlayMenuBGM(isFade: false);
    }

    private IEnumerator<Wait> PlayStartBGMDelay()
    {
        if (!IsRunMusicAllowed)
            yield break;

        audio.Clip = getAudioClip(RunKey);
        yield return Wait.Seconds(ChangeDelaySeconds);
        StartRunMusic();
    }

    private IEnumerator<Wait> PlayBossBGMDelay()
    {
        if (!IsRunMusicAllowed)
            yield break;

        yield return Wait.Seconds(ChangeDelaySeconds);
        Loop(getAudioClip(BossKey));
    }

    private void StartRunMusic()
    {
        Loop(getAudioClip(RunKey));
        audio.Volume = m_BGMVolume;
    }

    private void Loop(SoundClip? music)
    {
        UndoPauseFade();
        audio.Clip = curBGM = music;
        audio.Loops = true;
        audio.Play();
    }

    // Left alone, the pause's fade would keep the next music at volume 0.
    private void UndoPauseFade()
    {
        if (pauseFade is null)
            return;

        pauseFade.Stop();
        pauseFade = null;
        audio.Volume = 1f;
    }

    /// <summary>Replaces the running fade of that kind. One of the other kind goes on beside it.</summary>
    private Routine? StartFade(string kind, FadeVolume fade, float top)
    {
        if (IsDestroyed)
            return null;

        StopRoutines(kind);
        return StartRoutine(Fade(fade, top), kind);
    }

    private IEnumerator<Wait> Fade(FadeVolume fade, float top)
    {
        float bottom = 1f - fade.volume;
        for (float time = 0f; time < fade.outTime + fade.inTime; time += Time.Delta)
        {
            // A dip that an effect asks for must not make the music heard while sound is off.
            if (!isMusic)
                yield break;

            audio.Volume =
                time < fade.outTime
                    ? Scalar.Lerp(1f, bottom, time / fade.outTime)
                    : Scalar.Lerp(bottom, top, (time - fade.outTime) / fade.inTime);
            yield return Wait.Frame;
        }

        // However long the last frame took.
        audio.Volume = fade.inTime > 0f ? top : bottom;
    }

    /// <summary>A dip of the music: how deep, and the seconds down and up again.</summary>
    private readonly record struct FadeVolume(float volume, float outTime, float inTime);
}
