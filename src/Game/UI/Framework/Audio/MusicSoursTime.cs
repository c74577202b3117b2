namespace LaneRunner.Game.UI.Framework;

/// <summary>Repeats one clip back to back for a time, whatever the sound switch says.</summary>
public sealed class MusicSoursTime : Script
{
    private SoundSource m_source;

    public void initMusic()
    {
        m_source = Owner.Add<SoundSource>();
        StopMusic();
    }

    /// <summary>The playing that is under way when the time is up runs to its end.</summary>
    public void PlayOneShot(SoundClip clip, float time)
    {
        StopRoutines();
        StartRoutine(Repeat(clip, time));
    }

    public void StopMusic()
    {
        StopRoutines();
        m_source.Stop();
    }

    public bool isStop() => !m_source.IsPlaying;

    private IEnumerator<Wait> Repeat(SoundClip clip, float seconds)
    {
        while (seconds > 0f)
        {
            seconds -= Time.Delta;
            if (!m_source.IsPlaying)
                m_source.PlayOnce(clip);
            yield return Wait.Frame;
        }
    }
}
