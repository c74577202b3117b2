namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Leads the player through the first level with hints. Every run world has one.</summary>
public sealed class TutorialManager : Script
{
    public static TutorialManager instance;

    /// <summary>The tutorial runs in this run.</summary>
    public bool isTutorial;

    /// <summary>A hint waits for the player's gesture.</summary>
    public bool isEnableInput;
    public Gesture curGesture;
    public Gesture inputGesture;

    /// <summary>Whether the tutorial is due. Only the first level can have it.</summary>
    public bool IsTutorial => false;

    protected override void OnWake() => instance = this;

    public void Init() => isTutorial = IsTutorial;

    public void hideCurTutorialTip() => isEnableInput = false;
}
