/*
 * Shows at most one of five hint objects. Enabling the panel hides them all, and each request for
 * a gesture does so again before it switches on the matching one.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>The tutorial's panel: one gesture hint at a time, and a line of text.</summary>
public sealed class TutorialUI : Script
{
    public static TutorialUI? instance;

    public SceneObject leftPanel;
    public SceneObject rightPanel;
    public SceneObject upPanel;
    public SceneObject downPanel;
    public SceneObject darkPanel;
    public Label contentLabel;

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => Hide();

    public void ShowWithDuration(Gesture gesture, SceneObject? clickTarget, float duration)
    {
        // Clears the former hint first, so a gesture without a panel, for which HintOf gives null,
        // leaves none on show.
        Hide();
        HintOf(gesture)?.SetActive(true);
    }

    /// <summary>
    /// Leaves contentLabel alone, so the text of a tip outlasts the hints.
    /// </summary>
    public void Hide()
    {
        foreach (SceneObject hint in (SceneObject[])[leftPanel, rightPanel, upPanel, downPanel, darkPanel])
            hint.SetActive(false);
    }

    public void ShowTip(string text, float time) => contentLabel.Text = text;

    private SceneObject? HintOf(Gesture gesture) =>
        gesture switch
        {
            Gesture.Left => leftPanel,
            Gesture.Right => rightPanel,
            Gesture.Up => upPanel,
            Gesture.Down => downPanel,
            Gesture.Dark => darkPanel,
            _ => null,
        };
}
