namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume on a tutorial piece that acts once on whatever enters it, until it is enabled again.</summary>
public abstract class TutorialTrigger : Script
{
    public bool isTriggered;

    protected static TutorialManager Tutorial => TutorialManager.instance;

    protected override void OnEnable() => isTriggered = false;

    protected override void OnContact(Volume other)
    {
        if (isTriggered)
            return;

        isTriggered = true;
        Act();
    }

    protected abstract void Act();
}
