namespace LaneRunner.Game.UI.Framework;

/// <summary>Tells that a tip has reached the top of its rise, or else that it has gone.</summary>
public delegate void OnAlertTipFinish(UIAlertItem item, bool isHalfWay);

/// <summary>One floating tip: it waits, rises slowly, then darts away.</summary>
public sealed class UIAlertItem : Script
{
    private const float LeaveSeconds = 0.3f;

    /// <summary>The label on its own object, unless set.</summary>
    public Label? tipLabel;

    protected override void OnWake() => Owner.MoveToLastSibling();

    /// <summary>Starts at once along the panel manager's usual path.</summary>
    public void showTip(string tips)
    {
        UIManager panels = UIManager.instance;
        showTip(
            tips,
            0,
            panels.defaultTime,
            panels.defaultFromPos,
            panels.defaultTopPos,
            panels.defaultEndPos,
            null
        );
    }

    /// <summary>The rise takes half of <paramref name="time"/>.</summary>
    public void showTip(
        string tips,
        float delayTime,
        float time,
        Vector3 fromPos,
        Vector3 toPos,
        Vector3 endPos,
        OnAlertTipFinish? evt
    )
    {
        tipLabel ??= Require<Label>();
        tipLabel.Text = tips;
        Owner.LocalPosition = fromPos;
        Owner.SetActive(true);
        StartRoutine(startAnim(delayTime, time / 2, toPos, endPos, evt));
    }

    private IEnumerator<Wait> startAnim(
        float delay,
        float riseSeconds,
        Vector3 top,
        Vector3 end,
        OnAlertTipFinish? report
    )
    {
        yield return Wait.Seconds(delay);
        Owner.TweenLocalPosition(top, riseSeconds);
        yield return Wait.Seconds(riseSeconds);
        report?.Invoke(this, isHalfWay: true);
        Owner.TweenLocalPosition(end, LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        Owner.SetActive(false);
        report?.Invoke(this, isHalfWay: false);
    }
}
