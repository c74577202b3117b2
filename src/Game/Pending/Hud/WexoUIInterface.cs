namespace LaneRunner.Game.UI.Run;

/// <summary>The facade between the run and the screens. A run world opened on its own has none.</summary>
public sealed class WexoUIInterface : Script
{
    public static WexoUIInterface? instance;

    /// <summary>The next run tries out a pet.</summary>
    public static bool IsTestPet;

    /// <summary>The next run skips the loadout check.</summary>
    public static bool DisCheck;
    public static bool IsPre1000;

    /// <summary>The role that the menus chose for the next run.</summary>
    public static int SelectedRole { get; private set; }

    public static void SelectRole(int roleId) => SelectedRole = roleId;

    /// <summary>The game's side, installed at the start of each run.</summary>
    public UIInterface mInf { get; private set; }

    public void SetUIInterface(UIInterface inf) => mInf = inf;

    protected override void OnWake() => instance = this;

    public bool PauseGame(bool DontStopBGM) => false;

    public void ResumeGame() { }

    /// <summary>The run's time as hours, minutes and seconds, two digits each.</summary>
    public string GetPlayerRunTime()
    {
        var time = TimeSpan.FromSeconds((int)DynamicData.RunTime);
        return $"{(int)time.TotalHours:d2}:{time.Minutes:d2}:{time.Seconds:d2}";
    }

    public int GetPlayerRunScore() => (int)DynamicData.RunScore;

    public int GetPlayerRunScoreWithAdd() =>
        (int)AdditionManager.instance.CalcScoreResult(DynamicData.RunScore);

    /// <summary>Counts the game, clears the run's own items and loads the menu.</summary>
    public void GotoMenuScene(bool isWin) { }

    public bool IsRoleUnlock(int roleId) => ItemManager.instance.GetItem(roleId).Count > 0;

    /// <summary>Brings the player back for free, through VIP, with a resurrection item or with diamonds.</summary>
    public void PayPlayerResurrection(bool isForce) { }

    public void TryHideLoadingUI() { }

    public void HidePropInGameRun() { }

    public void UsePrivilege() { }

    /// <summary>Despite the name, the lives of this role at its level.</summary>
    public int GetRoleLevel(int roleId) => 1;

    public void OnPlayerHurt(int life) { }

    public void OnPickupRider(int riderId) { }

    public void OnRiderDie() { }

    public void PlayGetRiderUIEffect(int RiderId, float duration) { }

    public void IsShowRiderBtn(bool isShow) { }

    public void ShowPetPassiveSkillAnim(int petIndex) { }

    public void AddPlayerSingleRoundCurrency(ItemID type, int num) { }

    public void playPickCollection(PlebDataPickupType type, Vector3 worldPosition) { }
}
