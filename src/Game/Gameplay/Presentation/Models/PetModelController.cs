namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Holds a pet model, in a run or in the menus, and shows the dress of its level.</summary>
public sealed class PetModelController : CompanionModelController, IClipSource
{
    public AnimatorGraph? petController;

    /// <summary>The sub-model of each level. Found by name unless the template lists them.</summary>
    public SceneObject?[] petDress = [];

    /// <summary>The pet's index.</summary>
    public int petId = -1;

    protected override SkillLauncher Launcher => SkillLauncher.PET;

    public IEnumerable<Clip> Clips => petController?.Clips ?? [];

    /// <summary>Prepares the model without a character, as the menus show it.</summary>
    public void Init(int id)
    {
        petId = id;
        Prepare(petController);
    }

    /// <summary>Prepares the model for a run, bound to a character or else to the player.</summary>
    public void init(CharacterControl? character)
    {
        Bind(character);
        playNormalParticle();
        Prepare(petController);
        if (PetManager.SharedPetManager() == null)
            return;

        if (petId == -1)
            petId = GameDataManager.getCurrentPetIndex();
        UpdateSkin(ItemManager.instance.GetItem(ItemID.Pet1 + petId).Level);
    }

    public void UpdateSkin(int level)
    {
        for (int i = 0; i < petDress.Length; i++)
            petDress[i].OrNull()?.SetActive(i + 1 == level);
    }

    public void setPetId(int id) => petId = id;

    public void playIdleAni(int id) => aniControl.OrNull()?.playIdle(id);

    public void playEquipedIdle() => playIdleAni(0);

    public void PlayUpgradeAnima() => TolvaneLog.Log("PlayUpgradeAnima__Pet:", petId);

    public void playTouch() => aniControl.OrNull()?.playTouch();

    public void playLevelUp() => aniControl.OrNull()?.playLevelUp();

    /// <summary>False only once the state "Change" has played to its end.</summary>
    public bool IsIdlePlaying() =>
        !aniControl.animator.IsIn("Change") || aniControl.animator.NormalizedTime < 1;

    /// <summary>The skill clip's call begins: the golden trail flares and the skill's sound plays.</summary>
    public void onSkillStartAniStart()
    {
        playSkillParticle();
        CharacterSkills?.onSkillStartAniStart(waitTime: 0);
        PlaySkillSound();
    }

    /// <summary>
    /// The skill clip's call is over, and the trail is the everyday one again. The skill control started the skill
    /// as it was used, so it is not told: that would use the skill a second time.
    /// </summary>
    public void onSkillStartAniOver() => playNormalParticle();

    /// <summary>A skill that ends before its call is over, as a one-shot one does, takes the flare with it.</summary>
    public override void onSkillEnd()
    {
        base.onSkillEnd();
        playNormalParticle();
    }

    public void onSkillEndAniStart() => TolvaneLog.Log("onSkillEndAniStart");

    public void onSkillEndAniOver() => TolvaneLog.Log("onSkillEndAniOver");

    protected override void Fit()
    {
        if (petDress.Length > 0 && petDress[0] != null)
            return;

        petDress = new SceneObject?[PetModelCtrl.MaxPetLevel];
        for (int i = 0; i < petDress.Length; i++)
            petDress[i] = modelObject.Find(LookName(i + 1));
    }

    protected override void Play(AnimatorEvent request)
    {
        if (request.eventType == AnimatorEventType.Touch)
            aniControl.playTouch();
        else
            base.Play(request);
    }
}
