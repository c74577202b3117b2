namespace LaneRunner.Game.UI.Run;

// Where a run is paused, and the TV remote's keys: the arrows swipe, and OK uses a race's held prop or else presses a
// ready skill button, or else the focused control: the offer on show that the focus rests on, each in turn. While the
// weapon or the boat may fire, OK held is the trigger as well, and its press lets a full frenzy loose before any
// skill; while the runner stands to fight, or runs a lane that holds its steering, Up and Down choose the way of
// firing, since such a runner has no jump or roll to make and a remote no finger for that row.
public sealed partial class GameUI
{
    private const int AdvertSite = 3;
    private const int VideoPosition = 2;
    private const int ClearedRadius = 20;
    private const int PauseMargin = 500;

    /// <summary>
    /// The offers from the top of their column, the mount, the flying equipment, the weapon and the bombs, and the
    /// pet's on its skill button.
    /// </summary>
    private Button[] offerButtons = [];

    /// <summary>Where in the column the remote's focus looks first for an offer on show.</summary>
    private int nextOffer;

    private Button riderOffer;
    private Button flyOffer;

    /// <summary>The pause button, the back keys and a return to the foreground all pause here.</summary>
    public void OnPauseButtonClicked()
    {
        if (!PauseWithPanel())
            return;

        if (DataController.Is_IOS)
            IosFreeVideoManager.PlayVideo(VideoPosition, null, null);
        if (Device.Kind == DeviceKind.Android)
            GPADManager.ShowGPAD(AdvertSite);
    }

    public override void Cancel()
    {
        base.Cancel();
        if (isCanClick)
            OnPauseButtonClicked();
    }

    /// <summary>Escape, or a phone's back key.</summary>
    public void OnClose()
    {
        if (isCanClick)
            OnPauseButtonClicked();
    }

    /// <summary>Coming back to a running game shows it paused, so that the player is not caught unready.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && isCanClick)
            PauseWithPanel();
    }

    public override bool OnPressedUp() => ChooseWayOfFiring(1) || Swipe(SwipeDir.Up);

    public override bool OnPressedDown() => ChooseWayOfFiring(-1) || Swipe(SwipeDir.Down);

    public override bool OnPressedLeft() => Swipe(SwipeDir.Left);

    public override bool OnPressedRight() => Swipe(SwipeDir.Right);

    /// <summary>
    /// OK answers the finger at the mount's button or takes the mount's guide a step on, or else uses the race prop that the player holds, or presses one of the
    /// ready skill buttons. While the weapon or the boat may fire it holds the trigger too, and a full frenzy goes
    /// before the skills.
    /// </summary>
    public override bool OnPressedConfirm()
    {
        if (!DataController.is_IPTV)
            return false;

        // The finger that points at the mount's button asks for that button, not for whichever skill is ready.
        if (IsDragonGuideReady)
        {
            SkillCd.OnSkillButtonClicked();
            return true;
        }
        if (Is_GuideRiderSkill && SkillCd.SkillBtton.IsInteractable)
        {
            SkillCd.OnSkillButtonClicked();
            m_RiderBtnGuideManager.ShowNextStep();
            return true;
        }
        StopShootGuid();
        // A remote has no finger to aim with: while the weapon or the boat may fire, its OK is the trigger.
        if (RemoteTrigger.Hold())
        {
            if (!ShootUI.PressFrenzyIfReady())
                PressReadySkill();
            return true;
        }
        return PressHeldProp() || PressReadySkill();
    }

    /// <summary>
    /// The HUD's arrows steer, so its focus never walks: it rests on the next offer on show that a press opens now,
    /// which OK opens when no prop or ready skill takes it, as a finger would tap it, and else on the pause button.
    /// The pet's offer waits its turn with the others: a press meant for a skill opens no shop at random.
    /// </summary>
    private void RestFocusOnOffer()
    {
        if (IptvManager.Instance.OrNull() is not { } remote)
            return;

        Control rest = PauseButton;
        for (int step = 0; step < offerButtons.Length; step++)
        {
            Button offer = offerButtons[(nextOffer + step) % offerButtons.Length];
            if (IsOfferOnShow(offer) && OpensNow(offer) && CheckButtonEnable(buttonList.IndexOf(offer)))
            {
                rest = offer;
                break;
            }
        }
        int index = buttonList.IndexOf(rest);
        if (index == defaultButtonIndex && (remote.CurrentPanel != this || remote.curButtonID == index))
            return;

        defaultButtonIndex = index;
        if (remote.CurrentPanel == this)
            remote.RefreshButtonID();
    }

    /// <summary>The pet button is an offer while no pet is carried; the others always are, while they show.</summary>
    private bool IsOfferOnShow(Button button) => button != PetSkillButton || objPetOffer.IsActive;

    /// <summary>
    /// Whether a press opens the offer now, as it would a finger's tap: the weapon's and the bombs' always do. A ring
    /// on an offer that a press would not open would tell the player that OK opens it, and OK would do nothing.
    /// </summary>
    private bool OpensNow(Button offer) =>
        offer == flyOffer ? FlyOfferOpens
        : offer == riderOffer ? RiderOfferOpens
        : offer != PetSkillButton || Is_CanClickPushBtn;

    private static Button OfferIn(SceneObject slot) =>
        slot.GetInChildren<Button>(includeInactive: true)
        ?? throw new InvalidOperationException($"The offer {slot.Name} has no button.");

    /// <summary>An offer that opens hands the rest on to the one after it, so that a remote has each in turn.</summary>
    private void PassRestBeyond(Button offer) => nextOffer = Array.IndexOf(offerButtons, offer) + 1;

    /// <summary>Uses the race prop that the player holds, as a tap on its button would. Answers whether one showed.</summary>
    private bool PressHeldProp()
    {
        if (
            !Facade.mInf.IsGameRunState()
            || objBuffPropButton.OrNull()?.GetInChildren<Button>() is not { Owner.IsActive: true } prop
        )
            return false;

        prop.Clicked.Raise();
        return true;
    }

    /// <summary>Presses one of the ready skill buttons, chosen at random, as a tap would. Answers whether there was one.</summary>
    private bool PressReadySkill()
    {
        if (!Facade.mInf.IsGameRunState() || skillBtns.Count == 0)
            return false;

        skillIndex.Clear();
        for (int index = 0; index < skillBtns.Count; index++)
            if (
                skillBtns[index] is { IsInteractable: true, Owner.IsActive: true } skill
                && !IsOfferOnShow(skill)
            )
                skillIndex.Add(index);
        if (skillIndex.Count == 0)
            return false;

        skillBtns[skillIndex[Chance.Range(0, skillIndex.Count)]].Clicked.Raise();
        return true;
    }

    /// <summary>Holding OK keeps the trigger down, as a finger held on the screen keeps firing.</summary>
    public override void OnHoldConfirm()
    {
        if (DataController.is_IPTV)
            RemoteTrigger.Hold();
    }

    /// <summary>A key ends the shooting guide's freeze.</summary>
    public void StopShootGuid()
    {
        if (Gameui_ShootGuid.instance.OrNull() is not { isGuiding: true } guide)
            return;

        Time.Scale = 1;
        guide.StopGuid();
    }

    /// <summary>Opens the pause panel and pauses, when the game runs. Answers whether it did.</summary>
    private bool PauseWithPanel()
    {
        if (!isCanClick || !Facade.IsGameRunState())
            return false;

        SDKManager.instance.OrNull()?.sdkInstance.OnGamePause();
        UIManager.instance.ShowPanel(
            UIPanelNames.GamePauseUI,
            UIManager.instance.GetTopPanelZ() + PauseMargin
        );
        Facade.PauseGame(false);
        return true;
    }

    /// <summary>
    /// Up and Down step along the row of the ways of firing while the runner may fire and would not steer: it stands
    /// in a fight, or a lane holds its steering. Answers whether the key was used so.
    /// </summary>
    private bool ChooseWayOfFiring(int step)
    {
        if (
            !DataController.is_IPTV
            || PlayerControl.Instance.OrNull() is not { } runner
            || !(runner.CheckPlayerStop() || !runner.isDirKey)
            || !RemoteTrigger.CanShoot
        )
            return false;

        StopShootGuid();
        return ShootUI.PressModeBeside(step);
    }

    private bool Swipe(SwipeDir direction)
    {
        if (!DataController.is_IPTV)
            return false;

        StopShootGuid();
        UIInterface game = Facade.mInf;
        game.KillEnemy(ClearedRadius);
        game.HandleSwipe((int)direction);
        return true;
    }
}
