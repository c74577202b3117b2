namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Hides the hint, and leaves the tutorial to come again on the next visit.</summary>
public sealed class TutorialEndNotSave : TutorialTrigger
{
    protected override void Act() => Tutorial.EndTutorialNotSave();
}
