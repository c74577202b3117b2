namespace LaneRunner.Sdk.PlayGames;

/// <summary>Hears who signed in, and of invitations.</summary>
public interface OnPlayGameGlobalListener
{
    void OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData);

    void OnInvitationReceived(string invitorId, string invitorName);

    void OnInvitationRemoved(string playerId);
}
