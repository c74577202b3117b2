namespace LaneRunner.Game.Gameplay.Presentation;

// The pet and its passive skill.
public sealed partial class ShipsControl
{
    private const float PassivePropSeconds = 10;

    /// <summary>Seconds or metres, by the kind of skill, since it last fired.</summary>
    private float petPassiveSkillTimer;

    /// <summary>The holder of the pet model.</summary>
    public SceneObject? Pet { get; private set; }
    public PetModelController? petModelCtrl { get; private set; }
    public bool isHavePet { get; private set; }

    /// <summary>A row with too few numbers for its kind is logged, and counts as none.</summary>
    public PetPassiveSkillAttribute? petPassiveSkill
    {
        get;
        set => field = value != null && HasItsNumbers(value) ? value : null;
    }

    /// <summary>Takes the pet on trial, or else the one in the pet slot.</summary>
    public void CheckPetID() =>
        characterContrl.petId = petId = OnTrial(OnTrialType.宠物)
            ?? GameDataManager.getVali(G_DataType.Pet_ID) - (int)ItemID.Pet1;

    public void createPet()
    {
        TolvaneLog.Log("createPet:", petId);
        SetHasPet(false);
        petPassiveSkill = null;
        petPassiveSkillTimer = 0;
        if (petId < 0)
            return;

        Pet.OrNull()?.Destroy();
        Pet = BuildPet();
        petModelCtrl = Pet?.Get<PetModelController>();
        if (Pet == null)
            return;

        TolvaneTransformUtil.ResetTransLocal(Pet, PetContainer);
        petModelCtrl?.init(characterContrl);
        petModelCtrl?.playPetRollAroundPlayer();
        SetHasPet(true);
        petPassiveSkill = PetManager.SharedPetManager()?.GetPetPassiveSkillAttr(petId);
    }

    public void HidePet()
    {
        SetHasPet(false);
        Pet.OrNull()?.Destroy();
    }

    private void SetHasPet(bool hasPet) => characterContrl.isHavePet = isHavePet = hasPet;

    private SceneObject? BuildPet()
    {
        // A model that the helper lacks may yet be downloaded, so that pet stays equipped.
        if (HelperOf(ItemID.Pet1) is { } helper)
            return helper.loadModle((int)ItemID.Pet1 + petId).modelObj;

        SceneObject? holder = BuildByPath("Pets/Prefab/PetPrefab", $"Pets/Model/Pet_{petId + 1}");
        if (holder == null)
            GameDataManager.setVal(G_DataType.Pet_ID, None);
        return holder;
    }

    /// <summary>Marks the pet's active skill as a pet's, since skills are shared between kinds of owner.</summary>
    private void ClaimPetSkill()
    {
        if (
            petId >= 0
            && PetManager.SharedPetManager()?.GetPetAttribute(petId)?.m_Config.m_SkillId
                is int id
                    and not None
        )
            SkillConfigManager.getSkill(id).ownerType = OwnerType.Pet;
    }

    private bool HasItsNumbers(PetPassiveSkillAttribute skill)
    {
        int needed = skill.skillType switch
        {
            PetPassiveSkillType.Shield or PetPassiveSkillType.Magnet => 1,
            PetPassiveSkillType.CoinsByDistance or PetPassiveSkillType.CoinsByTime => 2,
            PetPassiveSkillType.DiamondsByTime => 4,
            _ => 0,
        };
        if (skill.m_SkillDataList.Count >= needed)
            return true;

        TolvaneLog.Error($"The passive skill of pet {petId} needs {needed} numbers.");
        return false;
    }

    private void UpdatePetPassiveSkill(PetPassiveSkillAttribute skill)
    {
        PetPassiveSkillType kind = skill.skillType;
        if (PassiveProgress(kind) is not { } progress)
            return;

        petPassiveSkillTimer += progress;
        if (petPassiveSkillTimer < skill.m_SkillDataList[0])
            return;

        petPassiveSkillTimer = 0;
        if (FirePassiveSkill(kind, skill.m_SkillDataList))
            WexoUIInterface.instance.OrNull()?.ShowPetPassiveSkillAnim(petId);
    }

    /// <summary>How much nearer this frame brings the skill; null while it rests.</summary>
    private float? PassiveProgress(PetPassiveSkillType kind) =>
        kind switch
        {
            PetPassiveSkillType.Shield when !characterContrl.character.isShield => Time.Delta,
            PetPassiveSkillType.Magnet when !characterContrl.character.isMagnet => Time.Delta,
            PetPassiveSkillType.CoinsByDistance => Player.runDis,
            PetPassiveSkillType.CoinsByTime or PetPassiveSkillType.DiamondsByTime => Time.Delta,
            _ => null,
        };

    /// <summary>False when the player got nothing.</summary>
    private bool FirePassiveSkill(PetPassiveSkillType kind, IReadOnlyList<int> numbers)
    {
        SkillControl skills = characterContrl.skillControl;
        switch (kind)
        {
            case PetPassiveSkillType.Shield:
                skills.skillLauncher = SkillLauncher.PLAYER;
                skills.EquipShield(PassivePropSeconds, SkillLauncher.NONE);
                return true;
            case PetPassiveSkillType.Magnet:
                skills.UseMagnet(PassivePropSeconds, SkillLauncher.PLAYER);
                return true;
            case PetPassiveSkillType.DiamondsByTime:
                return PetDiamondAllowance.TryGrant(
                    percent: numbers[1],
                    amount: numbers[2],
                    dailyCap: numbers[3]
                );
            default:
                GameDataManager.addVal(G_DataType.Coin_Collection, numbers[1]);
                return true;
        }
    }
}
