/*
 * Applies the summed bonuses to values of the run. Most methods take a fresh count from Now and
 * compute base times (1 + rate) plus number; cooldowns subtract both sums instead and stop at 0.
 * Some return a single sum and leave its use to the caller. Skills choose which owner's bonuses
 * count, while getCoinMultiple goes by the role's own property rows and not by the sums.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>The numbers of the run and the screens with the current bonuses applied.</summary>
public sealed partial class AdditionManager
{
    /// <summary>
    /// Counts anew at each access, so a method that needs two sums keeps the result in a local and
    /// takes both from the same count.
    /// </summary>
    private AdditionCount Now => CalcCount(pet: true, rider: true);

    /// <summary>
    /// The rate comes first and the number is not scaled by it: 1000 with a rate of 0.15 and a
    /// number of 20 gives 1170.
    /// </summary>
    public float CalcScoreResult(float score)
    {
        AdditionCount sums = Now;
        return score * (1 + sums.scoreAddRateValue) + sums.scoreAddNumicValue;
    }

    public float CalcCoinResult(float coins)
    {
        AdditionCount sums = Now;
        return coins * (1 + sums.coinAddRateValue) + sums.coinAddNumicValue;
    }

    public float CalcPropTimeResult(float seconds)
    {
        AdditionCount sums = Now;
        float result = seconds * (1 + sums.propTimeRateValue) + sums.propTimeNumicValue;
        Log.d($"道具持续时间由 {NumberText.Of(seconds)} 加成到 {NumberText.Of(result)}");
        return result;
    }

    /// <summary>A cooldown shortened by the bonuses, never below 0.</summary>
    public float CalcPropCDTimeResult(float seconds)
    {
        AdditionCount sums = Now;
        // Ten seconds with a rate of 0.2 and a number of 1 give 7. The log line shows the result
        // before the limit, so it can print a negative time where the method returns 0.
        float result = seconds * (1 - sums.cdTimeRateValue) - sums.cdTimeNumicValue;
        Log.d($"道具CD时间由 {NumberText.Of(seconds)} 加成到 {NumberText.Of(result)}");
        return Math.Max(0, result);
    }

    public float CalcDropAddResult(float chance)
    {
        AdditionCount sums = Now;
        float result = chance * (1 + sums.dropAddRateValue) + sums.dropAddNumicValue;
        Log.d($"宝箱掉落概率由 {NumberText.Of(chance)} 加成到 {NumberText.Of(result)}");
        return result;
    }

    public float GetBossHurtAddionResult(float damage)
    {
        AdditionCount sums = Now;
        return damage * (1 + sums.bossHurtRateValue) + sums.bossHurtNumicValue;
    }

    public float CalcWeaponForceResult(float force)
    {
        AdditionCount sums = Now;
        float result = force * (1 + sums.weaponForceRateValue) + sums.weaponForceNumicValue;
        Log.d("AdditionCount-----------------------:" + NumberText.Of(force));
        Log.d("Result--------------:" + NumberText.Of(force * (1 + sums.weaponForceRateValue)));
        Log.d(
            $"ret.weaponForceRateValue {NumberText.Of(sums.weaponForceRateValue)}, ret.weaponForceNumicValue {NumberText.Of(sums.weaponForceNumicValue)}"
        );
        Log.d($"result---------------:{NumberText.Of(result)}");
        return result;
    }

    /// <summary>
    /// Gives the bare sum, 0 without such a bonus; the rate sum in the next method is a fraction,
    /// 0.15 for 15%.
    /// </summary>
    public float CalcRewardNumicResult() => Now.rewardNumicValue;

    public float CalcRewardRateResulet() => Now.rewardRateValue;

    public float CalcRewardResult(float reward) => reward;

    /// <summary>Free lottery draws.</summary>
    public float CalcLettryFreeResult() => Now.letteryNumicValue;

    public float CalcPrivilegeResult() => Now.privilegeNumicValue;

    /// <summary>
    /// A copy of a skill with the cooldown and duration bonuses applied. A mount's skill leaves the pet's bonuses
    /// out and a pet's the mount's; any other takes both.
    /// </summary>
    public SkillV2 CalcSKillAddition(int skillId, OwnerType owner)
    {
        // The clone takes the changes below, so they do not build up in the skill that getSkill
        // returned.
        SkillV2 skill = SkillConfigManager.getSkill(skillId).Clone();
        // OwnerType.Rider turns the pet's part off and OwnerType.Pet the mount's; other values
        // leave both on.
        AdditionCount sums = CalcCount(pet: owner != OwnerType.Rider, rider: owner != OwnerType.Pet);
        skill.cdTime = Math.Max(
            0,
            skill.cdTime * (1 - sums.skillCDTimeRateValue) - sums.skillCDTimeNumicValue
        );
        skill.duration =
            skill.duration * (1 + sums.skillDurationTimeRateValue) + sums.skillDurationTimeNumicValue;
        return skill;
    }

    /// <summary>The coins times the coin bonus of the current role's level, read from its property rows.</summary>
    public float getCoinMultiple(float coins)
    {
        // Without attributes for the current role the coins come back unchanged.
        if (RoleManager.instance.getRoleAttr(RoleManager.curRoleID) is not { } role)
            return coins;

        int level = LevelOf(RoleManager.curRoleID);
        // Two rows are tried in order: level 3 looks at index 2, then 7. An index outside the list
        // is skipped, as -1 is at level 0, and the first row with a coin value other than 0
        // decides.
        foreach (int index in (ReadOnlySpan<int>)[level - 1, level + 4])
        {
            if (
                index >= 0
                && index < role.propertyInfos.Count
                && GetAddition(role.propertyInfos[index]).coinAddValue is not 0 and var multiple
            )
                return coins * multiple;
        }
        // No row gave a multiple, so the coins stay as they were. A multiple is the whole factor,
        // not an extra share: 2 doubles the coins.
        return coins;
    }

    /// <summary>
    /// Comes straight from RoleManager and does not include the sums of Now.
    /// </summary>
    public float ItemDropAddition() => RoleManager.instance.PlayerItemDropAdd();
}
