/*
 * Clones the tip template for each text and hands the clone to UIAlertItem, which animates it and
 * reports twice to OnTipProgress. Clones still short of the top are held in risingTips, whose
 * count sets how long a new tip waits. OnWake calls PrepareTips, which replaces unusable default
 * values before they are read.
 */
namespace LaneRunner.Game.UI.Framework;

// Short texts that float up over the panels and vanish.
public sealed partial class UIManager
{
    private const float TipSeconds = 3;
    private const float TipStaggerSeconds = 0.2f;

    private static readonly Vector3 TipStart = new(0, 100, 0);
    private static readonly Vector3 TipTop = new(0, 250, 0);
    private static readonly Vector3 TipEnd = new(0, 400, 0);

    /// <summary>The parent of the tips.</summary>
    public SceneObject AlertTipPanel;

    /// <summary>The template of a tip, stored active.</summary>
    public SceneObject? AlertTip;
    public Vector3 defaultFromPos = TipStart;
    public Vector3 defaultTopPos = TipTop;
    public Vector3 defaultEndPos = TipEnd;
    public float defaultTime = TipSeconds;

    private readonly List<UIAlertItem> risingTips = [];

    public void showAlertTip(string tip) =>
        ShowAlertTip(tip, delayTime: -1, defaultTime, defaultFromPos, defaultTopPos, defaultEndPos);

    /// <summary>Without a positive delay, a tip waits its turn behind those that are still rising.</summary>
    public void ShowAlertTip(
        string tip,
        float delayTime,
        float time,
        Vector3 fromPos,
        Vector3 toPos,
        Vector3 endPos
    )
    {
        if (AlertTip == null)
            return;

        UIAlertItem item = AlertTip.Clone(AlertTipPanel).GetOrAdd<UIAlertItem>();
        item.Owner.LocalScale = Vector3.One;
        risingTips.Add(item);
        // The list already holds this tip, so a lone tip waits 0.2 s and one behind two others 0.6
        // s.
        if (delayTime <= 0)
            delayTime = TipStaggerSeconds * risingTips.Count;
        item.showTip(tip, delayTime, time, fromPos, toPos, endPos, OnTipProgress);
    }

    private void PrepareTips()
    {
        AlertTipPanel.Root.KeepAcrossScenes();
        // Heights and times of zero or less give way to the constants; X and Z are not checked.
        if (defaultFromPos.Y <= 0)
            defaultFromPos = TipStart;
        if (defaultTopPos.Y <= 0)
            defaultTopPos = TipTop;
        if (defaultEndPos.Y <= 0)
            defaultEndPos = TipEnd;
        if (defaultTime <= 0)
            defaultTime = TipSeconds;
    }

    private void OnTipProgress(UIAlertItem item, bool isHalfWay)
    {
        // Leaving the list at the top shortens the wait of later tips, while the clone lives on
        // until its exit has ended.
        if (isHalfWay)
            risingTips.Remove(item);
        else
            item.Owner.Destroy();
    }
}
