using System.Globalization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// A saved timer that waits, then stays ready for a while, then waits again. It keeps the start of the
/// current phase as local clock ticks and the ready flag as 1 or 0, both in the plain store.
/// </summary>
public class PhaseTimer(string startKey, string readyKey)
{
    public const float WaitSeconds = 150f;
    public const float ReadySeconds = 300f;
    public const string ReadyText = "可领取";

    public string m_lastTime
    {
        get => Preferences.GetText(startKey);
        set => Preferences.SetText(startKey, value);
    }

    public bool m_isReady
    {
        get => Preferences.GetInt(readyKey) == 1;
        set => Preferences.SetInt(readyKey, value ? 1 : 0);
    }

    /// <summary>Writes the time to ready, or that the reward is ready, into the label.</summary>
    /// <returns>Whether the reward is ready.</returns>
    public bool showReadyTime(Label label)
    {
        int elapsed = Advance();
        label.Text = m_isReady ? ReadyText : Format(WaitSeconds - elapsed);
        return m_isReady;
    }

    /// <summary>Writes the time left of the current phase into the label.</summary>
    public void showAllTime(Label label)
    {
        int elapsed = Advance();
        label.Text = Format((m_isReady ? ReadySeconds : WaitSeconds) - elapsed);
    }

    /// <summary>Moves to the next phase when the current one is over. A clock set back before the start begins a new wait.</summary>
    /// <returns>The whole seconds since the current phase began.</returns>
    private int Advance()
    {
        DateTime now = Clock.Now;
        if (NumberText.ToLong(m_lastTime) is not { } start || start > now.Ticks)
        {
            Restart(now, ready: false);
            return 0;
        }

        double elapsed = TimeSpan.FromTicks(now.Ticks - start).TotalSeconds;
        if (elapsed >= (m_isReady ? ReadySeconds : WaitSeconds))
        {
            Restart(now, !m_isReady);
            return 0;
        }
        return (int)elapsed;
    }

    private void Restart(DateTime now, bool ready)
    {
        m_lastTime = NumberText.Of(now.Ticks);
        m_isReady = ready;
    }

    private static string Format(float seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }
}
