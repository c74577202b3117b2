namespace LaneRunner.Game.UI.Run;

// The skill buttons of the role, the pet, the mount and the flying equipment, with their cooldowns and guides.
public sealed partial class GameUI
{
    private const int MechaItem = -100;
    private const int RoleSkill = 1;
    private const int PetFirst = 31;

    /// <summary>The model view's rider state for a pet shown on its own.</summary>
    private const int OfferedPetRiderState = -100;
    private const int ReferenceWidth = 800;
    private const int ReferenceHeight = 1400;
    private const float FingerSeconds = 1.5f;
    private const string InRunScreen = "游戏中界面";
    private const string SummonMechaButton = "召唤机甲Brumbo按钮";
    private const string SkillDisabled = "Skill disable now";
    private const string SkillCooling = "Skill is CD";

    private static readonly Vector3 FingerEnd = new(39, -14, 0);

    public SceneObject objRoleSkillButton;
    public Image imgSkillCD;

    /// <summary>Seconds before the role's skill can be used again.</summary>
    public float m_CDTime = 10;

    public SceneObject objPetSkillBtn;
    public Image imgPetSkill;
    public Image imgPetSkillCD;

    /// <summary>What the pet button shows while it offers a pet in place of a skill.</summary>
    public SceneObject objPetOffer;
    public SceneObject transModelFather;

    /// <summary>The pet button and the mount's offer come once this many levels, less one, are passed.</summary>
    public int m_PetSkillLevelLock = 5;
    public UIModelHelper m_PetUIModel;

    public GuidManager m_RiderBtnGuideManager;
    public bool Is_GuideRiderSkill;

    public SceneObject objFlySkillButton;
    public Image imgFly;
    public Image imgFlySkillCD;

    /// <summary>Whether this HUD offers and shows flying equipment at all.</summary>
    public bool useFly;

    public SceneObject objSpecialShootPoint;
    public Image imgPetSkillIcon;
    public Label textPetPassiveTips;
    public Vector3 m_PetSkillStartPos;
    public Vector3 m_PetSkillEndPos;
    public Vector3 m_PetSkillTipsStartPos;
    public Vector3 m_PetSkillTipsEndPos;
    public float m_PetSkillAnimTime = 1;

    public ClickFigerObject dragonGuidFinger;
    public SceneObject mask;
    public Vector3 fingerPrePos = new(-286, 233, 0);

    private bool Is_CD;
    private float i_CDTime;
    private bool Is_PetSkillCD;
    private float i_PetSkillCDTime;
    private SkillV2? m_PetSkill;
    private int cur_PetId;
    private bool Is_FlyCD;
    private float i_FlyCDTime;
    private float m_CurFlyCDTime;
    private FlyEquipmentData? m_FlyEquipmentData;
    private Item? m_FlyItem;
    private PetPassiveSkillAttribute? m_PetPassiveSkillAttr;

    private static WexoUIInterface Facade => WexoUIInterface.instance!;

    public void OnClickRoleSkillButton()
    {
        PageLog(InRunScreen, SummonMechaButton, "");
        if (Is_CD)
            return;

        if (ItemManager.instance.GetItem(MechaItem).Count < 1)
        {
            if (!Facade.IsGameRunState())
                return;

            bool isPaused = Facade.PauseGame(false);
            PushMechaBurlo.Show(isBought =>
            {
                ResumeOwnPause(isPaused);
                if (isBought)
                    OnClickRoleSkillButton();
            });
            return;
        }

        if (!Facade.UseRoleSkill(RoleSkill, true))
        {
            UIManager.instance.showAlertTip(SkillDisabled);
            return;
        }
        RoleSkillButton.IsInteractable = false;
        Is_CD = true;
        i_CDTime = 0;
        imgSkillCD.Owner.SetActive(true);
        imgSkillCD.FillAmount = 1;
    }

    public void OnClickPetSkillButton()
    {
        if (!Is_CanClickPushBtn)
            return;

        if (PetManager.instance?.curPetId is not >= 1)
        {
            OpenPetOffer();
            return;
        }
        if (Is_PetSkillCD)
        {
            UIManager.instance.showAlertTip(SkillCooling);
            return;
        }
        if (!Facade.UsePetSkill())
        {
            UIManager.instance.showAlertTip(SkillDisabled);
            return;
        }
        Is_PetSkillCD = true;
        i_PetSkillCDTime = 0;
        imgPetSkillCD.Owner.SetActive(true);
        imgPetSkillCD.FillAmount = 1;
        PetSkillButton.IsInteractable = false;
        GetPetSkill();
    }

    public void OnClickFlyEquipmentSkillButton()
    {
        if (Is_FlyCD)
            return;

        if (Facade.UseFlySkill())
            FlyEquipmentSkillButton.IsInteractable = false;
        else
            UIManager.instance.showAlertTip(SkillDisabled);
    }

    /// <summary>The flight is over: only now does the flying equipment cool down.</summary>
    public void OnFlyEquipmentSkillEnd()
    {
        Is_FlyCD = true;
        i_FlyCDTime = 0;
        imgFlySkillCD.FillAmount = 1;
        imgFlySkillCD.Owner.SetActive(true);
    }

    /// <summary>Decides the pet button's face: hidden, the carried pet's skill, or the offer of a pet.</summary>
    public void CheckPetSkillButton(int setPushId = -1)
    {
        EndPetCooldown();
        if (
            ItemManager.instance.GetItem(ItemID.GameLevel).Count < m_PetSkillLevelLock - 1
            || GameDataManager.getVali(G_DataType.Tutorial) == 1
        )
        {
            objPetSkillBtn.SetActive(false);
            return;
        }

        GetPetSkill();
        if (m_PetSkill is { } skill && PetManager.instance?.curPetId >= 1)
        {
            bool isPassive = skill.skillType is SkillTypeV2.Resurrect or SkillTypeV2.DeathGoOn;
            objPetSkillBtn.SetActive(!isPassive);
            if (isPassive)
                return;

            imgPetSkill.Owner.SetActive(true);
            objPetOffer.SetActive(false);
            ImageUtil.SetSprite(imgPetSkill, skill.Iitem.spriteName);
            transModelFather.SetActive(false);
            return;
        }

        objPetSkillBtn.SetActive(true);
        imgPetSkill.Owner.SetActive(false);
        objPetOffer.SetActive(true);
        transModelFather.SetActive(true);
        if (m_PushPetId >= 1)
            return;

        m_PushPetId =
            setPushId != -1 ? setPushId : DrawShowable(ServerSpecialControlType.宠物, PetFirst, PetCount);
        m_PetUIModel.init(
            m_PushPetId,
            isTouch: false,
            isNextLevel: false,
            withAnimation: true,
            isEquipedRiderState: OfferedPetRiderState
        );
    }

    /// <summary>Shows the equipped flying equipment's button with its logo, ready, or hides it.</summary>
    public void CheckIsShowFlySkillButton()
    {
        int flyId = FlyEquipmentManager.instance.CurFlyEquipment;
        int levelType = levelMessage?.levelType ?? 0;
        FlyEquipmentData? row = flyId >= 1 ? FlyEquipmentManager.instance.GetFlyEquipmentData(flyId) : null;
        if (
            !useFly
            || row is null
            || levelType is (int)LevelType.KillEnemy or (int)LevelType.KillBoss
            || GameDataManager.getVali(G_DataType.Tutorial) == 1
        )
        {
            objFlySkillButton.SetActive(false);
            return;
        }

        m_FlyItem = ItemManager.instance.GetItem(flyId);
        m_FlyEquipmentData = row;
        m_CurFlyCDTime = row.GetFlyCDTimeByLevel(m_FlyItem.Level);
        ImageUtil.SetSprite(imgFly, row.smallLogo ?? "");
        Is_FlyCD = false;
        i_FlyCDTime = 0;
        imgFlySkillCD.Owner.SetActive(false);
        FlyEquipmentSkillButton.IsInteractable = true;
        objFlySkillButton.SetActive(true);
    }

    /// <summary>Marks where a special shot aims, on the 800 by 1400 frame that the marker is placed in.</summary>
    public void SetSpecialShootPoint(bool shoot_point, Vector3 screenPos)
    {
        objSpecialShootPoint.SetActive(shoot_point);
        if (shoot_point)
            objSpecialShootPoint.LocalPosition = new Vector3(
                screenPos.X / Screen.Width * ReferenceWidth,
                screenPos.Y / Screen.Height * ReferenceHeight,
                0
            );
    }

    /// <summary>The pet's passive skill slides its icon and its tip across the HUD.</summary>
    public void ShowPetPassiveSkillAnim(int petId)
    {
        if (petId < PetFirst)
            petId += PetFirst;
        if (PetManager.instance?.GetPetPassiveSkillAttr(petId) is not { } row)
            return;

        m_PetPassiveSkillAttr = row;
        ImageUtil.SetSprite(imgPetSkillIcon, row.iconName);
        Slide(imgPetSkillIcon.Owner, m_PetSkillStartPos, m_PetSkillEndPos);
        textPetPassiveTips.Text = row.TipsContent;
        Slide(textPetPassiveTips.Owner, m_PetSkillTipsStartPos, m_PetSkillTipsEndPos);
    }

    /// <summary>The tutorial points at the mount's button; the pause waits until it is pressed.</summary>
    public void ShowDragonSkillGuid()
    {
        isCanClick = false;
        dragonGuidFinger.IsEnabled = false;
        dragonGuidFinger.Owner.SetActive(true);
        mask.SetActive(true);
        LiftRiderSlot(true);
        dragonGuidFinger.Owner.LocalPosition = fingerPrePos;
        dragonGuidFinger
            .Owner.TweenLocalPosition(FingerEnd, FingerSeconds)
            .Eased(Ease.OutCubic)
            .WhenDone(FinishFingerMove);
    }

    /// <summary>The guide's finger has reached the mount's button, which is now ready.</summary>
    public void FinishFingerMove()
    {
        dragonGuidFinger.IsEnabled = true;
        SkillCd.ResetSkillCD();
    }

    /// <summary>The finger has reached the mount's button, and the tutorial waits for its press.</summary>
    public bool IsDragonGuideReady =>
        dragonGuidFinger.IsEnabled
        && dragonGuidFinger.Owner.IsActive
        && Facade.mInf.GetTutorialManagerIsDragonGuid();

    public void OnclikDragonGuideFinger()
    {
        TolvaneLog.Error("OnclikDragonGuideFinger");
        Facade.mInf.SetTutorialManagerInputGesture(Gesture.DragonGuid);
        EndDragonGuide();
    }

    /// <summary>A guide that the tutorial no longer awaits, let pass or ended by a death, is taken away.</summary>
    private void UpdateDragonGuide()
    {
        if (dragonGuidFinger.Owner.IsActiveSelf && !Facade.mInf.GetTutorialManagerIsDragonGuid())
            EndDragonGuide();
    }

    private void EndDragonGuide()
    {
        isCanClick = true;
        dragonGuidFinger.Owner.SetActive(false);
        mask.SetActive(false);
        LiftRiderSlot(false);
    }

    /// <summary>
    /// The mount's slot, its button and the finger, is drawn and pressed above the guide's dimmer, which covers the
    /// rest of the HUD, while the guide shows.
    /// </summary>
    private void LiftRiderSlot(bool isLifted)
    {
        SceneObject slot = SkillCd.Owner;
        SortOverride sorting = slot.Get<SortOverride>() ?? slot.Add(new SortOverride { IsEnabled = false });
        sorting.Order = (Owner.GetInParents<CanvasRoot>()?.Order ?? 0) + 1;
        sorting.IsEnabled = isLifted;
    }

    /// <summary>The mount's button is shown the first time: it is ready, and the game waits for its press.</summary>
    public void ShowRiderGuide()
    {
        if (!SkillCd.ButtonArea.IsActive)
            return;

        SkillCd.ResetSkillCD();
        m_RiderBtnGuideManager.rootCanvas = UIHelpGetCanvas.GetCanvas();
        m_RiderBtnGuideManager.TryGuid();
        // A guide finished in an earlier run shows nothing: a pause then would wait for a press nobody asks for.
        if (!m_RiderBtnGuideManager.isGuiding())
            return;

        Facade.PauseGame(false);
        Is_GuideRiderSkill = true;
        if (MusicManager.instance.OrNull() is { } music)
            MusicManager.PlayOneShotUI(music.m_GuideRiderMusic, true);
    }

    /// <summary>The role's skill has no guide.</summary>
    public void CheckRoleSkillButtonGuide() { }

    private void UpdateRoleCooldown()
    {
        if (!Is_CD || !Facade.IsGameRunState())
            return;

        i_CDTime += Time.Delta;
        if (i_CDTime >= m_CDTime)
        {
            Is_CD = false;
            i_CDTime = 0;
            imgSkillCD.Owner.SetActive(false);
            RoleSkillButton.IsInteractable = true;
            return;
        }
        imgSkillCD.FillAmount = 1 - i_CDTime / m_CDTime;
    }

    private void UpdatePetCooldown()
    {
        if (!Is_PetSkillCD || !Facade.IsGameRunState())
            return;

        i_PetSkillCDTime += Time.Delta;
        float length = m_PetSkill is { } skill ? skill.duration + skill.cdTime : 0;
        if (i_PetSkillCDTime >= length)
        {
            EndPetCooldown();
            return;
        }
        imgPetSkillCD.FillAmount = 1 - i_PetSkillCDTime / length;
    }

    private void UpdateFlyCooldown()
    {
        if (!Is_FlyCD)
            return;

        i_FlyCDTime += Time.Delta;
        if (i_FlyCDTime >= m_CurFlyCDTime)
        {
            Is_FlyCD = false;
            imgFlySkillCD.Owner.SetActive(false);
            FlyEquipmentSkillButton.IsInteractable = true;
            return;
        }
        imgFlySkillCD.FillAmount = (m_CurFlyCDTime - i_FlyCDTime) / m_CurFlyCDTime;
    }

    /// <summary>Ending a cooldown always gives the button back, also when a set-up ends it early.</summary>
    private void EndPetCooldown()
    {
        Is_PetSkillCD = false;
        i_PetSkillCDTime = 0;
        imgPetSkillCD.Owner.SetActive(false);
        PetSkillButton.IsInteractable = true;
    }

    /// <summary>Loads the carried pet's skill with its bonuses, when the pet is new to this HUD.</summary>
    private void GetPetSkill()
    {
        if (PetManager.instance is not { curPetId: >= 1 } pets)
            return;
        if (m_PetSkill is not null && pets.curPetId == cur_PetId)
            return;

        cur_PetId = pets.curPetId;
        if (pets.GetPetAttribute(cur_PetId) is not { } row)
        {
            TolvaneLog.Error("wrong");
            return;
        }
        m_PetSkill = AdditionManager.instance.CalcSKillAddition(row.m_Config.m_SkillId, OwnerType.Pet);
        TolvaneLog.Log(
            "UsePetSkill__skill before duration:",
            m_PetSkill.duration,
            " CD :",
            m_PetSkill.cdTime,
            " type:",
            m_PetSkill.skillType
        );
    }

    private void Slide(SceneObject element, Vector3 from, Vector3 to)
    {
        element.LocalPosition = from;
        element.SetActive(true);
        element.TweenLocalPosition(to, m_PetSkillAnimTime).WhenDone(() => element.SetActive(false));
    }

    private static int PetCount => PetManager.instance?.m_PetAttributeArr.Length ?? 0;

    /// <summary>An id drawn evenly from a range among those the content switch lets show; 0 when it hides all.</summary>
    private static int DrawShowable(ServerSpecialControlType type, int first, int count)
    {
        if (ServerSpecialControlManager.instance.OrNull() is not { } switches)
            return count > 0 ? Chance.Range(first, first + count) : 0;
        if (switches.GetDontShowCount(type) >= count)
            return 0;

        int[] showable = [.. Enumerable.Range(first, count).Where(id => switches.IsCanShow(type, id))];
        return showable.Length > 0 ? showable[Chance.Range(0, showable.Length)] : 0;
    }
}
