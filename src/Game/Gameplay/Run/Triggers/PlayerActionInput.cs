/*
 * Performs one configured action when the player touches the volume, then ignores contacts until
 * it is enabled again. HideWithPet is decided on enabling instead, and has no case on contact.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume that acts on the player once each time that it is shown.</summary>
public sealed class PlayerActionInput : Script
{
    public PlayerZoneAction action;

    private bool isTriggered;

    protected override void OnEnable()
    {
        isTriggered = false;
        if (action == PlayerZoneAction.HideWithPet && PlayerControl.Instance.shipsContrl.petId >= 0)
            Owner.SetActive(false);
    }

    protected override void OnContact(Volume other)
    {
        if (isTriggered)
            return;

        // Logged ahead of the tag check, so other objects' contacts appear too while the volume is
        // armed.
        TolvaneLog.Warning("OnTriggerEnter:" + other.Owner.Name);
        if (other.Owner.Tag != Tags.Player)
            return;

        // Set only after the tag check, so that something else touching the volume does not use up
        // its one firing.
        isTriggered = true;
        PlayerControl player = PlayerControl.Instance;
        switch (action)
        {
            case PlayerZoneAction.SwipeRight:
                player.characterState.HandleSwipe(SwipeDir.Right);
                break;
            case PlayerZoneAction.ShowFog:
                CameraFollow.Instance.ShowFog(0f);
                break;
            case PlayerZoneAction.ForbidSkills:
                player.skillControl.EndFly();
                player.skillControl.EndGrowUp();
                // Leaving the volume does not undo this; AllowSkills is the action that sets it
                // back.
                SkillManager.Instance.canUseSkill = false;
                break;
            case PlayerZoneAction.AllowSkills:
                SkillManager.Instance.canUseSkill = true;
                break;
        }
    }
}
