namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Calls up the hint for a gesture; the gesture <see cref="Gesture.End"/> ends the tutorial.</summary>
public sealed class TutorialShow : TutorialTrigger
{
    public Gesture gesture;

    protected override void Act()
    {
        TolvaneLog.Log("教学", gesture);
        if (gesture == Gesture.End)
            Tutorial.EndTutorial();
        else
            Tutorial.ShowTutorial(gesture, null);
    }
}
