namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume that starts or stops the player's forced roll, once each time that its scheme is shown.</summary>
public sealed class ForceRollTrigger : Script
{
    /// <summary>Starts the roll, rather than stopping it.</summary>
    public bool open;

    private bool isTriggered;

    protected override void OnContact(Volume other)
    {
        if (isTriggered || other.Owner.Tag != Tags.Player || PlayerControl.Instance.character.isFly)
            return;

        AnimatorControl animation = PlayerControl.Instance.characterModelCtrl.aniControl;
        if (open)
            animation.PlayRollLoop();
        else
            animation.StopRollLoop();
        isTriggered = true;
    }

    public void Init() => isTriggered = false;
}
