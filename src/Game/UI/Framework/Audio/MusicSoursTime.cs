namespace LaneRunner.Game.UI.Framework;

/// <summary>Repeats one clip back to back for a time, whatever the sound switch says.</summary>
public sealed class MusicSoursTime : Script
{
    private SoundSource m_source;

    /// <summary>The seconds still to play.</summary>
    private float m_time;

    /// <summary>The clip being repeated, if any.</summary>
    private SoundClip? m_clip;

    public void initMusic()
    {
        m_source = Owner.Add<SoundSource>();
        StopMusic();
    }

    /// <summary>The playing that is under way when the time is up runs to its end.</summary>
    public void PlayOneShot(SoundClip clip, float time)
    {
        (m_clip, m_time) = (clip, time);
        StopRoutines(nameof(Repeat));
        StartRoutine(Repeat(), nameof(Repeat));
    }

    public void StopMusic()
    {
        StopRoutines(nameof(Repeat));
        (m_clip, m_time) = (null, 0f);
        m_source.Stop();
    }

    public bool isStop() => !m_source.IsPlaying;

    private IEnumerator<Wait> Repeat()
    {
        while (m_time > 0f && m_clip is { } clip)
        {
            m_time -= Time.Delta;
            if (!m_source.IsPlaying)
                m_source.PlayOnce(clip);
            yield return Wait.Frame;
        }
        m_clip = null;
    }
}
