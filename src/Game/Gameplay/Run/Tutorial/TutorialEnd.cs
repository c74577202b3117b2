namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Ends the tutorial for good.</summary>
public sealed class TutorialEnd : TutorialTrigger
{
    protected override void Act() => Tutorial.EndTutorial();
}
