namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The skill runner of a character: it launches the skills of the role, the pet, the rider, the flying equipment
/// and the props, plays or waits for their shows, turns a skill row into an effect, times each effect and ends it.
/// </summary>
public sealed partial class SkillControl : Script
{
    private const int OwnPetSkill = -1;

    /// <summary>The two cameras of a skill show.</summary>
    public SceneObject? skillShowCamera;
    public SceneObject? skillShowMaskCamera;

    /// <summary>Not used further.</summary>
    public List<UsingSkillInfo> usingSkillList = [];

    public SkillV2? driverSkill;

    /// <summary>Set at each rider skill use; nothing lowers it again.</summary>
    public float driverSkillCD;
    public bool isDriverCD;
    public DriverSkillSource driverSkillSource;
    public SkillV2? petSkill;
    public SkillV2? roleSkill;

    /// <summary>The first running frame has looked up the pet's and the rider's skills.</summary>
    public bool isInit;
    public int petSkillID = OwnPetSkill;
    public float curPetSkillCD;

    /// <summary>The skill last handed to <see cref="useSkill"/>.</summary>
    public SkillV2? currSkill;

    /// <summary>A pet or rider skill's show is on; the fly button waits for it.</summary>
    public bool isShowSkillAni;

    /// <summary>Seconds since a rider skill or a tiger ride started.</summary>
    public float rideTime;

    /// <summary>The rider skill's seconds, which also set the camera's speed effect of a tiger ride.</summary>
    public float rideDuration = 10f;

    /// <summary>The owner of the running effect until <see cref="endSkill"/>; the companions' models read it.</summary>
    public SkillLauncher skillLauncher;
    public int editorDriverSkillId;

    private CharacterControl? ctrl;

    /// <summary>The character on the same object.</summary>
    public CharacterControl characterCtrl => ctrl ??= Require<CharacterControl>();

    private Character character => characterCtrl.character;

    private ShipsControl? Rig => characterCtrl.shipsContrl.OrNull();

    private static bool IsInTutorial => TutorialManager.instance.OrNull()?.isTutorial == true;

    private static bool IsGateOpen => SkillManager.Instance.OrNull()?.canUseSkill == true;

    protected override void OnWake()
    {
        if (shipFireParent == null)
            shipFireParent = Owner;
        targetFlyHeight = flyHeight;
        PoolMechaBullets();
        GameEventDispatcher.addListener(CharacterGetPropEvent.Name, OnCharacterGetProp);
    }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(CharacterGetPropEvent.Name, OnCharacterGetProp);

    /// <summary>The mecha merge. Both arguments are ignored.</summary>
    public bool UseRoleSkill(int skillId, bool release)
    {
        if (IsInTutorial || !IsGateOpen)
            return false;

        roleSkill = new SkillV2
        {
            skillType = (SkillTypeV2)TempSkillTypeV2.ClearObstacle,
            duration = skillDuration,
        };
        skillLauncher = SkillLauncher.PLAYER;
        Master.SetPause(PauseState.人物技能);
        useSkill(roleSkill);
        return true;
    }

    /// <param name="skillId">-1 for the equipped pet's own skill.</param>
    public void UsePetSkill(int skillId)
    {
        if (IsInTutorial || !IsGateOpen)
            return;

        skillLauncher = SkillLauncher.PET;
        getPetSKillInfo(skillId);
        if (petSkill is not { } skill || IsLifeSaver(skill))
            return;

        useSkill(skill);
        curPetSkillCD = skill.cdTime;
    }

    public void UseDriverSkill(int skillId, DriverSkillSource source)
    {
        if (IsInTutorial || !IsGateOpen)
            return;

        skillLauncher = SkillLauncher.Driver;
        driverSkillSource = source;
        SkillV2 skill = getDriverSkillInfo(skillId);
        TolvaneLog.Log("UseDriverSkill");
        useSkill(skill);
        rideTime = 0f;
        driverSkillCD = skill.cdTime;
        isDriverCD = true;
        rideDuration = skill.duration;
    }

    /// <summary>The run panel's passive skill at the run's start: no show, no pause, no gate change.</summary>
    public void UseRolePassiveSkill(int skillId)
    {
        skillLauncher = SkillLauncher.PLAYER;
        roleSkill = SkillConfigManager.getSkill(skillId);
        onSkillShowOver(isCloseCamera: false);
    }

    public void UseSleighCarSkill() => skillLauncher = SkillLauncher.Driver;

    public void EditorDriverSkillUser() => UseDriverSkill(editorDriverSkillId, DriverSkillSource.使用技能);

    /// <summary>Spends the pet's extra life, if it has one ready.</summary>
    public bool CanPetHasLife()
    {
        if (petSkill is not { } skill || !IsLifeSaver(skill) || curPetSkillCD > 0f)
            return false;

        curPetSkillCD = skill.cdTime;
        return true;
    }

    /// <summary>The gate is open and the rider's cooldown is over.</summary>
    public bool canUseDriver() => IsGateOpen && driverSkillCD <= 0f;

    /// <summary>False while the rider's skill is one that saves a life.</summary>
    public bool skillCanUse() => driverSkill is not { } skill || !IsLifeSaver(skill);

    /// <summary>Casts the pet's skill whenever its cooldown runs out; for scene scripts.</summary>
    public void checkPetSkill()
    {
        if (IsInTutorial || initShield)
            return;

        if (curPetSkillCD > 0f)
        {
            curPetSkillCD -= Time.Delta;
            if (curPetSkillCD <= 0f)
                UsePetSkill(OwnPetSkill);
        }
    }

    public SkillV2? getCurSkill() =>
        skillLauncher switch
        {
            SkillLauncher.PLAYER => roleSkill,
            SkillLauncher.PET => petSkill,
            SkillLauncher.Driver => driverSkill,
            _ => null,
        };

    /// <summary>The rider's row at its level, with the rider bonuses.</summary>
    public SkillV2 getDriverSkillInfo(int skillId)
    {
        SkillV2 row = SkillConfigManager.getSkill(skillId);
        SkillV2 skill = AdditionManager.instance.CalcSKillAddition(row.skillID, OwnerType.Rider);
        skill.ownerType = OwnerType.Rider;
        driverSkill = skill;
        return skill;
    }

    /// <param name="skillId">-1 for the equipped pet's own skill; without one the pet skill stays as it was.</param>
    public void getPetSKillInfo(int skillId)
    {
        if (skillId == OwnPetSkill)
        {
            if (PetManager.SharedPetManager()?.GetPetAttribute(characterCtrl.petId) is not { } pet)
                return;
            skillId = pet.m_Config.m_SkillId;
            if (skillId == OwnPetSkill)
                return;
        }

        petSkillID = skillId;
        SkillV2 row = SkillConfigManager.getSkill(skillId);
        petSkill = AdditionManager.instance.CalcSKillAddition(row.skillID, OwnerType.Pet);
        petSkill.ownerType = OwnerType.Pet;
    }

    /// <summary>A life saver is ready at once; any other skill first waits a whole cooldown.</summary>
    public void InitPetSkill()
    {
        getPetSKillInfo(OwnPetSkill);
        if (petSkill is { } skill)
            curPetSkillCD = IsLifeSaver(skill) ? 0f : skill.cdTime;
    }

    private void init()
    {
        isInit = true;
        InitPetSkill();
        if (Rig is { driverId: >= 0 } rig && RiderManager.instance?.getRider(rig.driverId) is { } rider)
            getDriverSkillInfo(rider.skillId);
    }

    private static TempSkillTypeV2 KindOf(SkillV2 skill) => (TempSkillTypeV2)(int)skill.skillType;

    private static bool IsLifeSaver(SkillV2 skill) =>
        KindOf(skill) is TempSkillTypeV2.Resurrect or TempSkillTypeV2.DeathGoOn;
}
