/*
 * Drives skills, flight, lane strikes and the attack on a boss. UseSkill, started by playSkillAni,
 * takes the model off the ground and raises a flag that it clears on the main animator 0.1 seconds
 * later. Flight is written to the main animator only, and strikes play a state directly instead of
 * setting parameters. The boss and run states go to all pieces.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// Skills, flight and fights.
public sealed partial class AnimatorControl
{
    private const float SkillFlagSeconds = 0.1f;
    /// <summary>
    /// SetShipEatDir recognises a strike under way by this tag, so the three strike states must
    /// carry it.
    /// </summary>
    private const string StrikeTag = "Attack_Road";

    private static readonly string[] StrikeStates = ["Attack_Left", "Attack_Center", "Attack_Right"];

    public void playSkillAni(int aniId)
    {
        if (Owner.IsActive)
            StartRoutine(UseSkill(aniId));
    }

    public void stopSkill() => Pulse("IsSkillOver");

    /// <summary>The pose of the equipment skill's show.</summary>
    public void playSkill() => SetTrigger("isSkill");

    /// <summary>Strikes at a lane (1 left, 2 centre, 3 right), unless a strike is under way.</summary>
    public void SetShipEatDir(int ind)
    {
        // Lane 1 plays index 0, Attack_Left, and lane 3 index 2, Attack_Right; 0 or 4 is ignored.
        if (ind >= 1 && ind <= StrikeStates.Length && !animator.IsInTagged(StrikeTag))
            animator.Play(StrikeStates[ind - 1]);
    }

    public void PlayFly(int id)
    {
        animator.Set("FlyEquipment_Id", id);
        animator.Trigger("FlyStartTrigger");
    }

    public void PlayRandomFly(int id) => animator.Set("FlyRandomAni_Id", id);

    public void ResetFly()
    {
        animator.Set("FlyRandomAni_Id", 0);
        animator.Set("FlyEquipment_Id", 0);
        // A start that the graph has not used yet would otherwise begin a flight with equipment 0.
        animator.CancelTrigger("FlyStartTrigger");
    }

    public void SetAttackBossState(BossAttackAnimState typeVal)
    {
        SetInteger("AttackBossState", (int)typeVal);
        SetTrigger("AttackBossTrigger");
    }

    public void SetPlayerBigAttack() => SetTrigger("PlayerBigAttack");

    public void SetRunStateType(RunStateType runType) => SetInteger("RunStateType", (int)runType);

    public void SetRunStopShot(bool isShot) => SetBool("IsStopShot", isShot);

    private IEnumerator<Wait> UseSkill(int aniId)
    {
        TolvaneLog.Log("Skill_Ani_Id", Owner.Name, aniId);
        SetBool(OnGround, false);
        SetBool("IsUseSkill", true);
        SetInteger("Skill_Ani_Id", aniId);
        SetTrigger("UsePetSkillTrigger");
        yield return Wait.Seconds(SkillFlagSeconds);

        // The other pieces keep the flag.
        animator.Set("IsUseSkill", false);
    }
}
