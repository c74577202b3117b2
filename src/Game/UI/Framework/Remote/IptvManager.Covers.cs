namespace LaneRunner.Game.UI.Framework;

// What lies over the panel with the focus. A finger reaches only what is on top, and so does the remote: while a
// dimmer or a picture that fills the screen lies over that panel, as an opening, a reward show, a loading screen or a
// tip that waits does, the keys stay with the cover and none reaches a button beneath it.
public sealed partial class IptvManager
{
    private bool isCovered;

    /// <summary>
    /// The frontmost thing that catches a finger at the middle of the screen, where it is drawn over the panel with
    /// the focus and is no part of it; none where a panel of hints lies there, which leaves the keys to the screen
    /// beneath by its own word.
    /// </summary>
    public SceneObject? CoverOver(IptvPanel panel)
    {
        if (
            Pointers.ObjectAt(Screen.Size / 2) is not { } hit
            || hit.IsWithin(panel.Owner)
            || hit.GetInParents<IptvPanel>() is { LeavesKeysBeneath: true }
        )
            return null;

        return IsDrawnOver(hit, panel.Owner) ? hit : null;
    }

    /// <summary>
    /// The marker goes while a cover lies over the panel with the focus, since nothing that it could point at takes a
    /// press, and comes back when the cover goes.
    /// </summary>
    private void MarkCover()
    {
        bool covered = CurrentPanel != null && CoverOver(CurrentPanel) != null;
        if (covered == isCovered)
            return;

        isCovered = covered;
        ShowFocus();
    }

    /// <summary>
    /// Confirm on a cover does what a tap in its middle would: a cover that a tap skips or closes carries a button
    /// there. Anything else under the finger takes no press, and neither does the key.
    /// </summary>
    private static void PressCover()
    {
        if (Pointers.PressTargetAt(Screen.Size / 2)?.Get<Control>() is Button { IsInteractable: true } button)
            GameHelperManager.instance.burloUIInf.LevelUIItemClick(button);
    }

    /// <summary>
    /// Whether one thing is drawn in front of another: a canvas of a higher order is, and on the interface's canvas a
    /// panel shown later, which stands after the others among the panels.
    /// </summary>
    private static bool IsDrawnOver(SceneObject front, SceneObject back)
    {
        CanvasRoot? frontCanvas = front.GetInParents<CanvasRoot>();
        CanvasRoot? backCanvas = back.GetInParents<CanvasRoot>();
        if (frontCanvas is null || backCanvas is null)
            return false;
        if (frontCanvas != backCanvas)
            return frontCanvas.Order > backCanvas.Order;
        if (UIManager.instance.OrNull() is not { } panels)
            return false;

        SceneObject? frontPanel = panels.GetContainerPanel(front);
        SceneObject? backPanel = panels.GetContainerPanel(back);
        return frontPanel is not null
            && backPanel is not null
            && frontPanel != backPanel
            && frontPanel.Parent == backPanel.Parent
            && frontPanel.SiblingIndex > backPanel.SiblingIndex;
    }
}
