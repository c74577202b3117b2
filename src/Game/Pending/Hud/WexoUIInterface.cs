namespace LaneRunner.Game.UI.Run;

/// <summary>The facade between the run and the screens. A run world opened on its own has none.</summary>
public sealed class WexoUIInterface : Script
{
    public static WexoUIInterface? instance;

    /// <summary>The game's side, installed at the start of each run.</summary>
    public UIInterface mInf { get; private set; }

    public void SetUIInterface(UIInterface inf) => mInf = inf;

    public bool PauseGame(bool DontStopBGM) => false;

    public void ResumeGame() { }

    public void TryHideLoadingUI() { }

    public void HidePropInGameRun() { }

    public void UsePrivilege() { }

    /// <summary>Despite the name, the lives of this role at its level.</summary>
    public int GetRoleLevel(int roleId) => 1;

    public void OnPlayerHurt(int life) { }

    public void ShowPushFlyBtnAnim(int _pushFlyId) { }

    public void SetIsShowEnemy(bool isShow) { }

    public void OnPickupRider(int riderId) { }

    public void OnRiderDie() { }

    public void PlayGetRiderUIEffect(int RiderId, float duration) { }

    public void IsShowRiderBtn(bool isShow) { }

    public void ShowPetPassiveSkillAnim(int petIndex) { }

    public void AddPlayerSingleRoundCurrency(ItemID type, int num) { }

    public void playPickCollection(PlebDataPickupType type, Vector3 worldPosition) { }
}
