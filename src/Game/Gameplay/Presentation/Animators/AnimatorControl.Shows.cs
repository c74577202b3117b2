/*
 * Plays the poses of the menus and of the scenes around a run. Where a pose has variants, its
 * number is stored along with a trigger, and both go to all pieces of the model. The role and
 * flight shows run as routines that wait a frame before raising their trigger, and flight is
 * written to the main animator alone.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// Posing in the menus, and before and after a run.
public sealed partial class AnimatorControl
{
    /// <summary>
    /// These two fields hand the choice to ShowSelectedRole, so after two calls within one frame
    /// both routines show the later choice.
    /// </summary>
    private int curRoleId;
    private int curIdleId;

    public void playOpenningShow() => Pulse("IsOpenningShow");

    public void playMissionSuccess(int aniId)
    {
        SetInteger("Run_Ani_Id", aniId);
        SetTrigger("IsMissionSuccess");
    }

    public void playMissionFailed(int aniId) => SetTrigger("IsMissionFailed");

    public void playOpenTresure() => SetTrigger("IsOpenTresure");

    public void playLevelUp() => SetTrigger("IsLevelUp");

    public void playUpgradeAni() => SetTrigger("IsUpgrade");

    public void playNeedPet() => SetTrigger("IsNeedPetAni");

    public void playTouch() => SetTrigger("IsTouch");

    public void playIdle(int idleId)
    {
        SetInteger("Idle_Ani_Id", idleId);
        SetTrigger("IsPlayIdle");
    }

    public void PlayEquipedRoleIdle(int roleId, int driveId, bool haveWeapon)
    {
        SetInteger("Idle_Ani_Id", roleId);
        SetInteger("EquipedDriver_Id", driveId);
        SetTrigger("IsPlayEquipedIdle");
    }

    public void PlayEquipWeaponRoleIdle() => SetTrigger("IsEquipWeaponIdle");

    /// <summary>Shows off the chosen role, starting in the next frame.</summary>
    public void playSelectRoleAni(int roleId, int idleId)
    {
        DebugLog.Info($"{Owner.Name}__playSelectRoleAni_");
        curRoleId = roleId;
        curIdleId = idleId;
        StartRoutine(ShowSelectedRole());
    }

    /// <summary>Shows off flying equipment, starting in the next frame.</summary>
    public void PlayRoleUIFly(int id)
    {
        animator.Set("FlyEquipment_Id", id);
        StartRoutine(ShowFlight());
    }

    private IEnumerator<Wait> ShowSelectedRole()
    {
        yield return Wait.Frame;
        SetInteger("Idle_Ani_Id", curIdleId);
        SetTrigger("IsPlaySelectRole");
        // Not the PlayerId that playRide writes: the names differ in case, so they are separate
        // parameters.
        SetInteger("playerId", curRoleId);
    }

    private IEnumerator<Wait> ShowFlight()
    {
        yield return Wait.Frame;
        animator.Trigger("IsUIShowRoleFly");
        yield return Wait.Frame;
        // Withdraws a trigger that the graph has not used within the frame, so that it cannot
        // start the show later on.
        animator.CancelTrigger("IsUIShowRoleFly");
    }
}
