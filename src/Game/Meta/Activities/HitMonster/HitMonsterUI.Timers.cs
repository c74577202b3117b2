/*
 * Drives the timed parts of the monster game from counters that grow by the frame's time. OnUpdate
 * calls the three Update methods here, and the flags Is_Injured, Is_CDing and Is_Anim, set by the
 * hits and the page changes, decide which of them work in a frame. The wait for the next monster
 * is instead measured from the saved time of the last chest, so it goes on while the game is
 * closed.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>The hurt picture, the combo, the wait for the next monster and the monster's talk.</summary>
public sealed partial class HitMonsterUI
{
    public const string Perfect = "Perfect!";
    public const string Good = "Good!";

    private const string LastKillKey = "LAST_KILL_MONSTER";

    /// <summary>The month/day/year form in which the kill time is kept, and its first value.</summary>
    private const string DateForm = "M/d/yyyy h:mm:ss tt";

    /// <summary>
    /// A moment in the past, so that a player without a saved kill has a long time behind them and
    /// not a wait ahead. It also stands in for a saved text that does not parse.
    /// </summary>
    private const string NeverKilled = "11/21/2016 5:21:28 PM";

    public Label textCounDown;
    public SceneObject objCDContent;
    public SceneObject objHitContent;
    public float m_RefreshTimeGap = 0.9f;
    public float i_RefreshTime;
    public TimeSpan m_NextMonsterTime;

    public Label textComboNum;
    public ClipPlayer m_ComboNumAnim;
    public Label textComboTips;

    /// <summary>It sits on the panel itself, so that its clip can end the tip with <see cref="HideComboTips"/>.</summary>
    public ClipPlayer m_ComboTipsAnim;

    public SceneObject objCombo;
    public int m_ComboNum;

    public List<string> m_MonsterTalks = [];
    public SceneObject objMonsterTalk;
    public Label textMonsterTalk;
    public ClipPlayer m_MonsterTalkAnim;
    public float m_RefreshTalkTime = 3;
    public float i_TalkTime;

    /// <summary>When the last chest was taken.</summary>
    public static DateTime LastKill =>
        DateTime.TryParse(
            PlayerUtils.GetString(LastKillKey, NeverKilled),
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime time
        )
            ? time
            : DateTime.Parse(NeverKilled, CultureInfo.InvariantCulture);

    public void HideComboTips() => textComboTips.Owner.SetActive(false);

    private static double SecondsSinceKill() => (Clock.Now - LastKill).TotalSeconds;

    /// <summary>
    /// Ends the combo together with its tip; UpdateInjured ends it too but leaves the tip for its
    /// clip to hide.
    /// </summary>
    private void ResetCombo()
    {
        textComboTips.Owner.SetActive(false);
        objCombo.SetActive(false);
        m_ComboNum = 0;
    }

    private void ShowCombo()
    {
        // The counter appears from the second hit on, as a single hit is no combo yet.
        if (m_ComboNum > 1)
        {
            textComboNum.Text = NumberText.Of(m_ComboNum);
            m_ComboNumAnim.Restart(PlayClip);
            objCombo.SetActive(true);
        }

        // Ten is tested before five because its multiples divide by both: hits 5 and 15 give Good,
        // 10 and 20 give Perfect, 7 gives no tip. A count of 0 would also give Perfect, so the
        // caller raises the count first.
        string? tip =
            m_ComboNum % 10 == 0 ? Perfect
            : m_ComboNum % 5 == 0 ? Good
            : null;
        if (tip is null)
            return;
        textComboTips.Text = tip;
        textComboTips.Owner.SetActive(true);
        m_ComboTipsAnim.Restart(PlayClip);
    }

    private void UpdateInjured()
    {
        if (!Is_Injured)
            return;
        // OnClickHitButton zeroes this counter, so the hurt picture and the combo last until
        // m_InjuredTime seconds pass without a hit.
        i_Injured += Time.Delta;
        if (i_Injured < m_InjuredTime)
            return;
        Is_Injured = false;
        ShowMonsterPicture(cur_MonsterAttr.NormalImage, cur_MonsterAttr.m_NormalImageSize);
        m_ComboNum = 0;
        objCombo.SetActive(false);
    }

    private void UpdateCDCountDown()
    {
        if (!Is_CDing)
            return;
        i_RefreshTime += Time.Delta;
        if (i_RefreshTime < m_RefreshTimeGap)
            return;
        i_RefreshTime = 0;
        // The text is rewritten once per gap, so the next monster appears at the first rewrite
        // after the wait has run out, not in the exact frame.
        if (WriteCountdown() > TimeSpan.Zero)
            return;
        RefreshPage();
        Is_CDing = false;
    }

    /// <summary>Writes the time left until the next monster, and answers it.</summary>
    private TimeSpan WriteCountdown()
    {
        // The wait length belongs to the current monster, which is already the coming one when its
        // wait begins.
        m_NextMonsterTime = LastKill.AddSeconds(cur_MonsterAttr.GetCDTime()) - Clock.Now;
        textCounDown.Text = CountdownText(m_NextMonsterTime);
        return m_NextMonsterTime;
    }

    /// <summary>Hours, minutes and seconds of the time left, two digits each; whole days are not shown.</summary>
    public static string CountdownText(TimeSpan left)
    {
        // A wait that is already over shows 00:00:00 and no negative parts. One day, 2 hours, 3
        // minutes and 4.9 seconds show as 02:03:04.
        TimeSpan shown = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{shown.Hours:D2}:{shown.Minutes:D2}:{shown.Seconds:D2}"
        );
    }

    private void UpdateMonsterTalk()
    {
        if (Is_CDing || Is_Anim)
            return;
        i_TalkTime += Time.Delta;
        if (i_TalkTime >= m_RefreshTalkTime)
            ShowTalk();
    }

    private void ShowTalk()
    {
        textMonsterTalk.Text = Chance.Pick(m_MonsterTalks);
        objMonsterTalk.SetActive(true);
        m_MonsterTalkAnim.Restart(PlayClip);
        // A hit also calls this method, so each hit puts off the next unprompted line by the full
        // interval.
        i_TalkTime = 0;
    }
}
