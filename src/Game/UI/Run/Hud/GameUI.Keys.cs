namespace LaneRunner.Game.UI.Run;

// Where a run is paused, and the TV remote's keys: the arrows swipe, and OK fires while the weapon or the boat may,
// or else presses a ready skill button.
public sealed partial class GameUI
{
    private const int AdvertSite = 3;
    private const int VideoPosition = 2;
    private const int ClearedRadius = 20;
    private const int PauseMargin = 500;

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

    public override bool OnPressedUp() => Swipe(SwipeDir.Up);

    public override bool OnPressedDown() => Swipe(SwipeDir.Down);

    public override bool OnPressedLeft() => Swipe(SwipeDir.Left);

    public override bool OnPressedRight() => Swipe(SwipeDir.Right);

    /// <summary>
    /// OK takes the mount's guide a step on, or holds the trigger while the weapon or the boat may fire, or else presses
    /// one of the ready skill buttons.
    /// </summary>
    public override bool OnPressedConfirm()
    {
        if (!DataController.is_IPTV)
            return false;

        if (Is_GuideRiderSkill && SkillCd.SkillBtton.IsInteractable)
        {
            SkillCd.OnSkillButtonClicked();
            m_RiderBtnGuideManager.ShowNextStep();
            return true;
        }
        StopShootGuid();
        // A remote has no finger to aim with: while the weapon or the boat may fire, its OK is the trigger.
        if (RemoteTrigger.Hold())
            return true;
        if (!Facade.mInf.IsGameRunState() || skillBtns.Count == 0)
            return false;

        skillIndex.Clear();
        for (int index = 0; index < skillBtns.Count; index++)
            if (skillBtns[index] is { IsInteractable: true, Owner.IsActive: true })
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
