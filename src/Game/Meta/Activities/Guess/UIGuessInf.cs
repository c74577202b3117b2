namespace LaneRunner.Game.Meta.Activities;

/// <summary>A service that big-or-small may be given for server-granted prizes. The game registers none.</summary>
public interface UIGuessInf
{
    void OpenShop(int itemId);

    string GetUserIdFromLocal();

    void GetGuessResultFromServer(int rowId);

    void ConnectServerToGetGuessResult(int rowId, int stage);

    void DoGetBigReward();

    void SendEmailToPlayer();
}
