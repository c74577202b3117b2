namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The opening of big-or-small: its animation "guessbegin" ends by handing over to the game. On a TV it holds the
/// remote's keys while it plays, with nothing to press: the screen beneath lies under its dimmer, out of a finger's
/// reach too, and a key that reached it could start a run that the game then opened over.
/// </summary>
public sealed class GuessBeginPanel : IptvPanel
{
    public const string Name = "GuessBeginPanel";
    public const string OpeningClip = "guessbegin";
    private const int MainPanelDepth = 500;

    public static GuessBeginPanel? instance;

    public ClipPlayer opening;

    /// <summary>Kept for whoever opens the game; nothing calls it.</summary>
    public CallBack_Void? callBack;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        opening.Play(OpeningClip);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The end of the opening: the game comes up in front of whatever was on top.</summary>
    public void PlayEnd()
    {
        UIManager.instance.ShowPanel(
            UIGuessMainPanel.Name,
            MainPanelDepth + UIManager.instance.GetTopPanelZ()
        );
        UIManager.instance.HidePanel(Name, isDestroy: false);
    }
}
