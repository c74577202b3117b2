namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Runs the skills and timed props of the character on its object.</summary>
public sealed partial class SkillControl : Script
{
    public SkillLauncher skillLauncher;
    public float flySpeed = 60f;

    /// <summary>The height toward which the flight skill flies.</summary>
    public float targetFlyHeight;

    /// <summary>The flight lasts until the road ends it.</summary>
    public bool flyToEnd;

    /// <summary>How a growing model reaches its size.</summary>
    public Curve? growAnim;

    /// <summary>What the fourth mount throws when it attacks.</summary>
    public SceneObject? driverAttackPrefab;

    /// <summary>Seconds ridden on the sleigh, and how many it lasts.</summary>
    public float rideTime;
    public float rideDuration;

    /// <summary>A skill's opening animation is playing.</summary>
    public bool isShowSkillAni;

    /// <summary>The character shoots from a mech.</summary>
    public bool isMechShooting;

    public void UseDriverSkill(int skillId, DriverSkillSource source) { }

    public void onSkillStartAniStart(float waitTime) { }

    public void onSkillStartAniOver() { }

    public bool canUseDriver() => SkillManager.Instance.canUseSkill;

    /// <summary>Spends the pet's extra life, if it has one ready.</summary>
    public bool CanPetHasLife() => false;

    public void StartDeathGonEffect() { }

    public void UseRolePassiveSkill(int skillId) { }

    /// <summary>Tells whether the flight began.</summary>
    public bool UseFlySkill(int flyEquipIndex, bool isStartFly, bool flyToEnd) => false;

    public void EndFly() { }

    public void endSkill(SkillType type) { }

    public void GrowUp(float duration) { }

    public void EndGrowUp() { }

    public void SnowBall(float duration) { }

    /// <summary>Clears the road of harmful obstacles, and leaves a coin for each if asked.</summary>
    public void ObstacleToGold(bool leaveCoins) { }

    public void StopSkillEquipAni() { }

    /// <summary>Ends everything but the shield.</summary>
    public void endAllSkill()
    {
        EndMagnet();
        Require<CharacterControl>().characterState.StopAcc();
    }
}
