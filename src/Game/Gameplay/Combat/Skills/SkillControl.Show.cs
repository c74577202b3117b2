/*
 * Takes a launched skill through its show and then starts its effect. useSkill picks a path by
 * skillLauncher: the player's goes to StartMecha, the pet's runs straight on, and the rider's
 * waits for a call to onSkillStartAniOver. That method raises the animator event and starts the
 * StartShowEnd routine, which plays any growth and calls onSkillShowOver. There the launcher's own
 * skill is looked up again and ApplyEffect turns its kind into an effect, so skillLauncher must
 * not change during the show.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// A skill's show, from its launch to the effect that it starts.
public sealed partial class SkillControl
{
    private const float PetMagicSeconds = 1.5f;
    private const float GrowSeconds = 1.1f;
    private const float RoleGrowScale = 1.1f;
    private const float MountGrowScale = 2f;
    private const float ShowFlagSeconds = 1f;

    /// <summary>The pet's shield lasts this long whatever its row says.</summary>
    private const float PetShieldSeconds = 999f;

    /// <summary>
    /// Decides just which kinds raise an animator event, not which have an effect: DoubleCoin is
    /// handled in ApplyEffect but has no entry here, so it starts without an event.
    /// </summary>
    private static readonly Dictionary<TempSkillTypeV2, SkillType> ShownKinds = new()
    {
        [TempSkillTypeV2.SpeedUp] = SkillType.SPEEDUP,
        [TempSkillTypeV2.Fly] = SkillType.FLY_BY_PET,
        [TempSkillTypeV2.Magnet] = SkillType.MAGNET,
        [TempSkillTypeV2.GrowUp] = SkillType.GrowUp,
        [TempSkillTypeV2.ClearObstacle] = SkillType.CLEANOBSTACLE,
        [TempSkillTypeV2.ObstacleToGold] = SkillType.OBSTACLE_TO_GOLD,
        [TempSkillTypeV2.Shield] = SkillType.SHIELD,
        [TempSkillTypeV2.ShipEat] = SkillType.ShipEat,
        [TempSkillTypeV2.ShipFire] = SkillType.ShipFire,
        [TempSkillTypeV2.SpoutWater] = SkillType.SpoutWater,
        [TempSkillTypeV2.DriverAttack] = SkillType.DriverAttack,
    };

    /// <summary>The effect shown while a pet grows the player up.</summary>
    public SceneObject? magicEffectPrefab;

    /// <summary>The grow-up scale factor.</summary>
    public float scaleSize = 2f;

    private SceneObject? magicEffectObj;

    /// <summary>
    /// Callers set skillLauncher first, since it selects the branch. currSkill is stored even when
    /// the gate is closed and nothing starts.
    /// </summary>
    public void useSkill(SkillV2 skill)
    {
        currSkill = skill;
        if (!IsGateOpen)
            return;

        switch (skillLauncher)
        {
            case SkillLauncher.PLAYER:
                StartMecha();
                break;
            case SkillLauncher.PET:
                isShowSkillAni = true;
                onSkillStartAniOver();
                break;
            // On a tiger ride no case matches, so the rider's skill gets no show from here and the
            // gate stays open.
            case SkillLauncher.Driver when !character.isDriverTiger:
                TolvaneLog.Log("SetSkillBtnvisiable");
                GameRunUI.instance.OrNull()?.SetSkillBtnvisiable(false);
                Rig?.driverModelCtrl.OrNull()?.onSkillStartAniStart();
                isShowSkillAni = true;
                // Closes the gate for the length of the show, so that UseDriverSkill, UsePetSkill
                // and UseRoleSkill refuse requests until it is opened again.
                SkillManager.Instance.canUseSkill = false;
                break;
        }
    }

    /// <summary>The pet model's skill animation began; nothing waits for it.</summary>
    public void onSkillStartAniStart(float waitTime) { }

    /// <summary>The companion's show is over: its animation plays and the effect follows.</summary>
    public void onSkillStartAniOver()
    {
        TolvaneLog.Log("onSkillStartAniOver");
        if (currSkill is { } skill)
            DispatchEvent(skill);
        // Stopping the earlier routine first keeps two shows from both reaching onSkillShowOver
        // and applying the effect twice.
        StopRoutines(nameof(StartShowEnd));
        StartRoutine(StartShowEnd(), nameof(StartShowEnd));
    }

    public void startSkillShow()
    {
        skillShowCamera.OrNull()?.SetActive(true);
        skillShowMaskCamera.OrNull()?.SetActive(true);
    }

    public void onSkillShowOver(bool isCloseCamera)
    {
        TolvaneLog.Log("onSkillShowOver");
        if (isCloseCamera)
        {
            skillShowCamera.OrNull()?.SetActive(false);
            skillShowMaskCamera.OrNull()?.SetActive(false);
        }

        // Launchers without a skill of their own give null, and the method then returns before any
        // effect or flag delay starts.
        SkillV2? skill = skillLauncher switch
        {
            SkillLauncher.PLAYER => roleSkill,
            SkillLauncher.Driver => driverSkill,
            SkillLauncher.PET => petSkill,
            _ => null,
        };
        if (skill == null)
            return;

        bool isRiderSkill = skillLauncher == SkillLauncher.Driver;
        // HoldGateFor is asked for rider skills only, because && skips it otherwise. When it
        // answers false, EndRiderEffect follows as soon as the effect has been applied.
        bool lasts = isRiderSkill && HoldGateFor(skill);
        ApplyEffect(skill);
        if (isRiderSkill && !lasts)
            EndRiderEffect();
        StartRoutine(DelayEndShowSkillAni());
    }

    /// <summary>
    /// Maps a skill's kind to the method that starts it; a kind without a case does nothing. The
    /// launcher passed on is fixed by the kind, not by who cast it: Magnet passes PET and
    /// SkillMagnet passes PLAYER.
    /// </summary>
    private void ApplyEffect(SkillV2 skill)
    {
        float seconds = skill.duration;
        switch (KindOf(skill))
        {
            case TempSkillTypeV2.SpeedUp or TempSkillTypeV2.DeathGoOn:
                SpeedUp(seconds);
                break;
            case TempSkillTypeV2.Magnet:
                UseMagnet(seconds, SkillLauncher.PET);
                break;
            case TempSkillTypeV2.GrowUp:
                GrowUp(seconds);
                break;
            case TempSkillTypeV2.ClearObstacle:
                StartCleanObstacle(seconds);
                break;
            case TempSkillTypeV2.ObstacleToGold:
                ObstacleToGold(leaveCoins: true);
                break;
            case TempSkillTypeV2.Shield:
                EquipShield(PetShieldSeconds, SkillLauncher.PET);
                break;
            case TempSkillTypeV2.ChangeMusic:
                // The duration serves as a whole number here, and the cast cuts the fraction: 4.9
                // becomes 4. DirectorCard does the same.
                UseMusic((int)seconds);
                break;
            case TempSkillTypeV2.DoubleCoin:
                UseDoubleCoin(seconds);
                break;
            case TempSkillTypeV2.DirectorCard:
                GameDataManager.setVal(G_DataType.Collect_Item, (int)seconds);
                break;
            case TempSkillTypeV2.SkillMagnet:
                UseMagnet(seconds, SkillLauncher.PLAYER);
                break;
            case TempSkillTypeV2.SnowBall:
                characterCtrl.characterModelCtrl.StartSnowBall(animationSpeed: 1, scale: 2, seconds);
                break;
            case TempSkillTypeV2.SkillMusic:
                PlaySkillEquip(CreateSkillMusic, MusicShowSeconds);
                break;
            case TempSkillTypeV2.ShipEat:
                UseShipEat(seconds);
                break;
            case TempSkillTypeV2.ShipFire:
                UseShipFire(seconds);
                break;
            case TempSkillTypeV2.SpoutWater:
                UseSpoutWater(seconds);
                break;
            case TempSkillTypeV2.DriverAttack:
                UseDriverAttack(seconds);
                break;
        }
    }

    private void DispatchEvent(SkillV2 skill)
    {
        if (ShownKinds.TryGetValue(KindOf(skill), out SkillType shown))
            GameEventDispatcher.dispatcherEvent(
                characterCtrl,
                new AnimatorEvent(AnimatorEventType.Use_Skill, (int)shown)
            );
    }

    private IEnumerator<Wait> StartShowEnd()
    {
        if (getCurSkill() is not { } skill)
            yield break;

        if (skillLauncher == SkillLauncher.PET)
            DLLMgr.PlaySound(skill.Iitem.name);
        // Growth is shown only if the character is not grown already and has a rig; any other
        // skill goes on to its effect without waiting.
        if (KindOf(skill) == TempSkillTypeV2.GrowUp && !character.isGrowUp && Rig is { } rig)
        {
            if (skillLauncher == SkillLauncher.PET)
            {
                ShowMagic(rig);
                yield return Wait.Seconds(PetMagicSeconds);
                // With the default scaleSize of 2 the player's container grows to 1.1 * 2 = 2.2.
                // The pet's path takes 1.5 + 1.1 = 2.6 seconds before the effect starts, the other
                // path 1.1.
                ScaleTo(rig.PlayerContainer, RoleGrowScale * scaleSize);
            }
            else
            {
                ScaleTo(rig.DriverContainer, MountGrowScale);
            }
            yield return Wait.Seconds(GrowSeconds);
            magicEffectObj.OrNull()?.Destroy();
            magicEffectObj = null;
        }
        onSkillShowOver(isCloseCamera: true);
    }

    private void ShowMagic(ShipsControl rig)
    {
        // A routine stopped part way never reaches its own clean-up, so an effect that it left
        // behind is destroyed here before a new one is made.
        magicEffectObj.OrNull()?.Destroy();
        magicEffectObj = null;
        if (magicEffectPrefab == null)
            return;

        magicEffectObj = magicEffectPrefab.Clone();
        magicEffectObj.SetParent(rig.Owner);
        magicEffectObj.LocalPosition = Vector3.Zero;
        magicEffectObj.LocalRotation = Quaternion.Identity;
        magicEffectObj.SetActive(true);
    }

    private void ScaleTo(SceneObject model, float factor) =>
        ModelScaler.instance.ScaleMode(model, Vector3.One * factor, growAnim);

    private IEnumerator<Wait> DelayEndShowSkillAni()
    {
        float shown = 0f;
        while (shown < ShowFlagSeconds)
        {
            yield return Wait.Frame;
            // Paused frames do not count, so isShowSkillAni stays up for a full second of actual
            // running after the show.
            if (Master.IsGameRun)
                shown += Time.Delta;
        }
        isShowSkillAni = false;
    }
}
