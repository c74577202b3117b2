namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The gate through which a run asks for skills and props. Every run world has one; it hands each request to the
/// player's <see cref="SkillControl"/>.
/// </summary>
public sealed class SkillManager : Script
{
    private const float UninitialisedPropSeconds = 10f;

    public static SkillManager Instance { get; private set; }

    /// <summary>Not read by the run.</summary>
    public int petSkillID;

    /// <summary>The one switch that allows or forbids every skill. Props pass whatever it says.</summary>
    public bool canUseSkill;

    /// <summary>Unknown until the run starts.</summary>
    public PlayerControl? player;

    /// <summary>What <see cref="CreateSkillBT"/> and <see cref="CreateSkillCoin"/> send down the road.</summary>
    public SceneObject? btEffect;
    public SceneObject? coinEffect;

    public bool isLightEffect;

    /// <summary>The light effect's seconds left.</summary>
    public float lightDuration;

    protected override void OnWake() => Instance = this;

    public void Initialize()
    {
        TolvaneLog.Log("SKILL MANAGER!");
        player = PlayerControl.Instance;
    }

    public void InitData() { }

    public void UseDriverSkill(int skillId, CharacterControl? user)
    {
        if (!canUseSkill)
        {
            TolvaneLog.Log("SkillManager::UseDriverSkill 不能使用技能");
            return;
        }

        user.OrNull()?.skillControl.UseDriverSkill(skillId, DriverSkillSource.使用技能);
    }

    /// <summary>Uses a pet's skill for the player. A call that names a user does nothing.</summary>
    public void UsePetSkill(int skillId, CharacterControl? user)
    {
        if (canUseSkill && user == null)
            player.OrNull()?.skillControl.UsePetSkill(skillId);
    }

    /// <summary>Tells whether the role's skill started.</summary>
    public bool UseRoleSkill(bool release, int skillId) =>
        canUseSkill && player.OrNull()?.skillControl.UseRoleSkill(skillId, release) == true;

    /// <summary>Takes off with the aircraft on trial, or else the equipped one. The caller tests the gate.</summary>
    public bool UseFlySkill()
    {
        int index = OnTrialManager.instance.OrNull()?.curOnTrail[OnTrialType.飞行器] is >= 0 and var lent
            ? lent
            : FlyEquipmentManager.instance.CurFlyEquipment - (int)ItemIDCustom.FlyEquipmentStart;
        return player.OrNull()?.skillControl.UseFlySkill(index, isStartFly: false, flyToEnd: false) == true;
    }

    /// <summary>Starts a prop of the run panel, and gives its seconds after the bonuses.</summary>
    public float UseProp(PropType type, float seconds)
    {
        if (player.OrNull() is not { } runner)
            return UninitialisedPropSeconds;

        float real = AdditionManager.instance.CalcPropTimeResult(seconds);
        TolvaneLog.Log($"UseProp:, normal:{seconds}, added:{real}");
        SkillControl skills = runner.skillControl;
        switch (type)
        {
            case PropType.Shield:
                skills.skillLauncher = SkillLauncher.PLAYER;
                skills.EquipShield(real, SkillLauncher.NONE);
                break;
            case PropType.DoubleCoin:
                skills.UseDoubleCoin(real);
                break;
            case PropType.Magnet:
                skills.skillLauncher = SkillLauncher.PLAYER;
                skills.UseMagnet(real, SkillLauncher.PLAYER);
                break;
        }
        return real;
    }

    /// <summary>Starts an award phase of the fishing run.</summary>
    public bool UseProp(FishRewardType kind) =>
        FishAwardLevelManager.instance.OrNull()?.StartAward(kind) == true;

    public void UpdateLightEffect()
    {
        if (!isLightEffect || lightDuration <= 0f)
            return;

        lightDuration -= Time.Delta;
        if (lightDuration <= 0f)
            isLightEffect = false;
    }

    public void CreateSkillBT(SkillV2 skill) => Launch<SkillMove>(btEffect, skill);

    public void CreateSkillCoin(SkillV2 skill) => Launch<SkillCoin>(coinEffect, skill);

    public bool CreateSkillRabbit(SkillV2 skill) => false;

    public void CreateSkillLight(SkillV2 skill)
    {
        isLightEffect = true;
        lightDuration = skill.duration;
    }

    // Notifications for scene scripts: each tells the models which effect a pet has started.
    public void SpeedUp(SkillV2 skill) => Notify(skill, SkillType.SPEEDUP);

    public void RideDriver(SkillV2 skill) => Notify(skill, SkillType.RIDE_DRIVER);

    public void FlyByPet(SkillV2 skill) => Notify(skill, SkillType.FLY_BY_PET);

    public void GrowUp(SkillV2 skill) => Notify(skill, SkillType.GrowUp);

    public void UseMagnet(SkillV2 skill) => Notify(skill, SkillType.MAGNET);

    public void ClearObstacle(SkillV2 skill) => Notify(skill, SkillType.CLEANOBSTACLE);

    public void ObstacleToGold(SkillV2 skill) => Notify(skill, SkillType.OBSTACLE_TO_GOLD);

    public void EquipShield(SkillV2 skill) => Notify(skill, SkillType.SHIELD);

    private static void Launch<T>(SceneObject? template, SkillV2 skill)
        where T : SkillBase
    {
        if (template == null)
            return;

        SceneObject made = template.Clone();
        made.SetActive(true);
        made.Require<T>().Duration = skill.duration;
    }

    private void Notify(SkillV2 skill, SkillType kind) =>
        GameEventDispatcher.dispatcherEvent(this, new UsePetSkillEvent((int)kind, skill.duration));
}
