namespace LaneRunner.Game.UI.Run;

// What the HUD offers to a player who lacks it: a pet, a mount, a flying equipment and a weapon. A shop panel
// opens over the menu's showroom while the run waits.
public sealed partial class GameUI
{
    private const int RiderFirst = 930;
    private const int FlyFirst = 2500;
    private const int RiderLessLevel = 3;
    private const int FirstLevel = 1;
    private const int WeaponOffer = 1103;

    /// <summary>The one-based number of the offered weapon, which the game switches to once it is bought.</summary>
    private const int WeaponOfferNumber = 4;
    private const string WeaponUnlock = "武器解锁";
    private const string OfferScreen = "推送物品界面_游戏中界面";
    private const string BuyButton = "购买按钮";
    private const string Acquired = "Congratulation for acquire ";

    public float m_PetModelShowTime = 3;
    public float m_PetModelHideTime = 3;
    public float m_PetModelMoveTime = 1;
    public Vector3 m_PetFatherOutPos = new(-300, 0, 0);
    public Vector3 m_PetFatherInPos = new(0, 62, 300);

    public int m_PushRiderId = -1;
    public SceneObject objPushRiderBtn;
    public Image imgRider;
    public SceneObject objPushFlyBtn;
    public Image imgPushFly;
    public Vector3 m_PushFlyBtnPos;
    public float m_PushFlyBtnScaleTime = 0.5f;
    public float m_PushFlyBtnMoveTime = 0.5f;

    /// <summary>The red-packet bomb's offer, on the HUD of a red-packet match only.</summary>
    public SceneObject objBombOffer;

    private bool Is_CanClickPushBtn;
    private float m_CanClickTime = 3;
    private float i_CanClickTime;
    private Camera? m_MainCamera;
    private int m_PushPetId;
    private float i_PetShowTime;
    private bool Is_PetInScreen;
    private bool Is_PetMove;
    private bool Is_PushFlyBtnAnim;
    private int m_PushFlyID;

    /// <summary>The path of the shop panel that an offer opened and that has not closed yet.</summary>
    private string? openOfferPanel;

    /// <summary>True while a shop that an offer opened stands over the paused run, and is to close back into it.</summary>
    public static bool IsOfferOpen => instance.OrNull()?.openOfferPanel is not null;

    /// <summary>The mount's offer waits out the HUD's first seconds, and opens only while no mount is carried.</summary>
    private bool RiderOfferOpens => Is_CanClickPushBtn && RiderManager.instance?.curRiderId is not >= 1;

    /// <summary>
    /// The flying equipment's offer waits out the HUD's first seconds and its own entrance, and opens only while none
    /// is carried.
    /// </summary>
    private bool FlyOfferOpens =>
        Is_CanClickPushBtn && FlyEquipmentManager.instance.CurFlyEquipment <= 0 && !Is_PushFlyBtnAnim;

    /// <summary>Sets up the mount's offer: the mount chosen before, the one named, or one drawn.</summary>
    public void CheckPushRider(int setPushId = -1)
    {
        bool mayShow =
            ItemManager.instance.GetItem(ItemID.GameLevel).Count >= m_PetSkillLevelLock - 1
            && GameDataManager.getVali(G_DataType.Tutorial) != 1
            && ModelLevelManager.Instance.OrNull()?.CurLevelID != RiderLessLevel
            && RiderManager.instance?.curRiderId is not >= 1;
        if (!mayShow)
        {
            objPushRiderBtn.SetActive(false);
            return;
        }

        if (m_PushRiderId <= 0)
            m_PushRiderId =
                setPushId != -1
                    ? setPushId
                    : DrawShowable(
                        ServerSpecialControlType.坐骑,
                        RiderFirst,
                        RiderManager.instance?.RiderCount ?? 0
                    );
        objPushRiderBtn.SetActive(m_PushRiderId > 0);
        if (m_PushRiderId > 0)
            ImageUtil.SetSprite(imgRider, ItemManager.instance.GetItem(m_PushRiderId).spriteName);
    }

    public void OnClickPushRider()
    {
        if (!RiderOfferOpens)
            return;

        PassRestBeyond(riderOffer);
        OpenOffer(
            UIPanelNames.RiderUI,
            done => RiderUI.Show(m_PushRiderId, done),
            isBought =>
            {
                if (!isBought && RiderManager.instance?.is_OnTrial != true)
                    return;

                SkillCd.OwnerId = RiderManager.instance!.curRiderId;
                SkillCd.OnRiderDie();
                // A run that began without a mount has hidden its button; the new one waits there for its cooldown.
                ShowSkillCD.SkillButtonActiveState = true;
                SkillCd.ButtonArea.SetActive(true);
                objPushRiderBtn.SetActive(false);
            }
        );
    }

    public void CheckBombOffer() =>
        objBombOffer.SetActive(GameDataManager.getVali(G_DataType.活动类型) == (int)GameType.红包赛);

    /// <summary>The run pauses first; the offer resumes it when it closes.</summary>
    public void OnClickBombOffer()
    {
        if (!WexoUIInterface.instance!.PauseGame(true))
            return;

        PassRestBeyond(OfferIn(objBombOffer));
        UIGameProp.Show();
    }

    /// <summary>Sets up the flying equipment's offer, drawn anew on every showing of the HUD.</summary>
    public void CheckIsShowPushFly(int setPushId = -1)
    {
        int levelId = ModelLevelManager.Instance.OrNull()?.CurLevelID is { } level
            ? ModelLevelManager.Instance.getModelLevelMessage(level)?.levelID ?? 0
            : 0;
        if (!useFly || levelId == FirstLevel || FlyEquipmentManager.instance.CurFlyEquipment > 0)
        {
            objPushFlyBtn.SetActive(false);
            return;
        }

        m_PushFlyID = setPushId != -1 ? setPushId : GetPushFlyId();
        SetFlyLogo();
        objPushFlyBtn.SetActive(true);
    }

    public int GetPushFlyId() =>
        Chance.Range(FlyFirst, FlyFirst + FlyEquipmentManager.instance.FlyEquipmentCount);

    /// <summary>The flying equipment's offer grows in the middle and moves to its place.</summary>
    public void ShowPushFlyBtnAnim(int pushId)
    {
        if (pushId < FlyFirst)
            pushId += FlyFirst;
        if (!useFly)
        {
            objPushFlyBtn.SetActive(false);
            return;
        }
        if (FlyEquipmentManager.instance.CurFlyEquipment > 0)
            return;

        m_PushFlyID = pushId;
        SetFlyLogo();
        StartRoutine(PushFlyEntrance());
    }

    public void OnClickPushFly()
    {
        if (!FlyOfferOpens)
            return;

        PassRestBeyond(flyOffer);
        OpenOffer(
            UIPanelNames.FlyEquipmentUI,
            done => FlyEquipmentUI.Show(m_PushFlyID, done),
            isBought =>
            {
                if (isBought || FlyEquipmentManager.instance.is_OnTrial)
                    CheckIsShowFlySkillButton();
            }
        );
    }

    public void OnWeanponPushButtonClick()
    {
        PageLog(InRunScreen, WeaponUnlock, "");
        if (!Facade.mInf.IsGameRunState())
            return;

        Weapon weapon = WeaponManager.instance.getWeapon(WeaponOffer)!;
        if (weapon.isGet())
        {
            UIManager.instance.showAlertTip(Acquired + weapon.Iitem.name);
            return;
        }

        PassRestBeyond(WeaponPushButton);
        bool isPaused = PauseGameForWeaponPush();
        UnLockItemHintUI.isCloseUI = false;
        UnLockItemHintUI.Show(
            WeaponOffer,
            weapon.getPayConfigIDUnlock(),
            isUnlock =>
            {
                if (!isUnlock)
                {
                    ResumeOwnPause(isPaused);
                    return;
                }
                PageLog(OfferScreen, BuyButton, weapon.Iitem.name);
                GameHelper.dealPay(weapon, DealReason.Unlock, PayPosCustom.游戏中界面, () =>
                    OnWeaponBought(isPaused)
                );
            },
            PayPosCustom.游戏中界面,
            null
        );
    }

    /// <summary>The pause of an offer: the SDK hears of it, and the pause panel stays shut.</summary>
    public bool PauseGameForWeaponPush()
    {
        if (!Facade.IsGameRunState())
            return false;

        SDKManager.instance.OrNull()?.sdkInstance.OnGamePause();
        return Facade.PauseGame(false);
    }

    private void OnWeaponBought(bool isPaused)
    {
        ResumeOwnPause(isPaused);
        if (UnLockItemHintUI.instance.OrNull() is { Owner.IsActive: true })
            UIManager.instance.HidePanel(UIPanelNames.UnLockItemHintUI, isDestroy: true);
        Facade.mInf.ChangeWeaponAfterBuyWeapon(WeaponOfferNumber);
        WeaponPushButton.Owner.Parent!.SetActive(false);
    }

    private void OpenPetOffer()
    {
        PassRestBeyond(PetSkillButton);
        OpenOffer(
            UIPanelNames.PetUI,
            done => PetUI.Show(m_PushPetId, done),
            isBought =>
            {
                if (isBought || PetManager.instance?.is_OnTrial == true)
                    Facade.ReloadPet();
            }
        );
    }

    /// <summary>
    /// Pauses, takes the run camera and the HUD away for the menu's showroom and opens a shop panel, holding the
    /// run paused while it is open, also when a mount's or a boss's show paused it first. Its close brings all
    /// back, resuming the pause that the offer made or the one that a show ended beneath it: a death or a finished
    /// level stays as it is.
    /// </summary>
    private void OpenOffer(string panel, Action<Action<bool>> openPanel, Action<bool> afterClose)
    {
        bool isPaused = Facade.IsGameRunState() && Facade.PauseGame(true);
        openOfferPanel = panel;
        Master.HoldForPanel();
        m_MainCamera = Camera.Main;
        m_MainCamera.OrNull()?.IsEnabled = false;
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(true);
        openPanel(isBought =>
        {
            openOfferPanel = null;
            Master.ReleasePanel(isPaused);
            m_MainCamera.OrNull()?.IsEnabled = true;
            UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
            DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
            afterClose(isBought);
        });
    }

    /// <summary>
    /// A shop that an offer opened as the runner fell stays open beneath the revive and the result. It belongs to
    /// the run: when the run is given up or left and the HUD goes with it, the shop goes too, without its close,
    /// which would bring back a HUD over the menus. The run's world comes back behind what follows, in place of the
    /// showroom. What the shop opened over itself, as a feed tip or a purchase's question, goes with it: all that
    /// stands between the shop and the run's own panel on top, whose press lets the run go.
    /// </summary>
    private void CloseOfferLeftOpen()
    {
        if (openOfferPanel is not { } panel)
            return;

        openOfferPanel = null;
        UIManager panels = UIManager.instance;
        foreach (string dialog in panels.ShownAbove(panel).SkipLast(1))
            panels.HidePanel(dialog, isDestroy: true);
        panels.HidePanel(panel, isDestroy: true);
        m_MainCamera.OrNull()?.IsEnabled = true;
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
    }

    private void ResumeOwnPause(bool isPaused)
    {
        if (isPaused && !Facade.IsGameRunState())
            Facade.ResumeGame();
    }

    private void UpdateOfferLock()
    {
        if (Is_CanClickPushBtn)
            return;

        i_CanClickTime += Time.Delta;
        Is_CanClickPushBtn = i_CanClickTime >= m_CanClickTime;
    }

    /// <summary>The offered pet's model peeks in and out while the run runs.</summary>
    private void UpdatePeekingPet()
    {
        if (m_PushPetId <= 0 || Is_PetMove || !Facade.IsGameRunState())
            return;

        i_PetShowTime += Time.Delta;
        float wait = Is_PetInScreen ? m_PetModelShowTime : m_PetModelHideTime;
        if (i_PetShowTime < wait)
            return;

        i_PetShowTime = 0;
        Is_PetMove = true;
        Vector3 to = Is_PetInScreen ? m_PetFatherOutPos : m_PetFatherInPos;
        transModelFather
            .TweenLocalPosition(to, m_PetModelMoveTime)
            .WhenDone(() =>
            {
                Is_PetMove = false;
                Is_PetInScreen = !Is_PetInScreen;
            });
    }

    private IEnumerator<Wait> PushFlyEntrance()
    {
        Is_PushFlyBtnAnim = true;
        objPushFlyBtn.LocalPosition = Vector3.Zero;
        objPushFlyBtn.LocalScale = Vector3.Zero;
        objPushFlyBtn.SetActive(true);
        objPushFlyBtn.TweenScale(1, m_PushFlyBtnScaleTime);
        yield return Wait.Seconds(m_PushFlyBtnScaleTime);

        objPushFlyBtn.TweenLocalPosition(m_PushFlyBtnPos, m_PushFlyBtnMoveTime);
        yield return Wait.Seconds(m_PushFlyBtnMoveTime);

        Is_PushFlyBtnAnim = false;
    }

    /// <summary>An entrance cut short by hiding the HUD ends where it would have.</summary>
    private void SettlePushFlyButton()
    {
        objPushFlyBtn.KillTweens();
        objPushFlyBtn.LocalPosition = m_PushFlyBtnPos;
        objPushFlyBtn.LocalScale = Vector3.One;
        objPushFlyBtn.SetActive(true);
        Is_PushFlyBtnAnim = false;
    }

    private void SetFlyLogo() =>
        ImageUtil.SetSprite(
            imgPushFly,
            FlyEquipmentManager.instance.GetFlyEquipmentData(m_PushFlyID)?.smallLogo ?? ""
        );

    private static void PageLog(string from, string to, string remark) =>
        VelmoraManager.instance.OrNull()?.logSender.SendPageLog(false, from, to, remark);
}
