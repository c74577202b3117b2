namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Shows a line of text for a while, without stopping the runner.</summary>
public sealed class TutorialShowTip : TutorialTrigger
{
    public string textString = "";
    public float showTime = 2f;

    protected override void Act() => Tutorial.ShowTutorialTip(textString, showTime);
}
