/*
 * Declares the room news that OnPlayGameSDKCallback delivers once it has parsed a service message.
 * GameDelegate.Relay implements it too, to raise the static events.
 */
namespace LaneRunner.Sdk.PlayGames;

/// <summary>Hears what happens in one room.</summary>
public interface OnPlayGameListener
{
    void OnNoLogin();

    void OnInRoomError();

    void OnRoomCreated(string roomId);

    void OnPeerJoined(string roomId, List<string> peerIds);

    void OnRoomConnecting(string roomId);

    void OnConnectedToRoom(string roomId);

    void OnPeersConnected(string roomId, List<string> peerIds);

    void OnRoomConnected(string roomId);

    void OnGameStart();

    void OnLeftRoom(string roomId);

    void OnDisconnectedFromRoom(string roomId);

    void OnPeerLeft(string roomId, List<string> peerIds);

    void OnPeersDisconnected(string roomId, List<string> peerIds);

    void OnJoinedRoom(string roomId);

    /// <summary>
    /// The argument is the message's data, not a room id.
    /// </summary>
    void OnError(string message);

    /// <summary>
    /// The first two arguments identify the sender.
    /// </summary>
    void OnMessage(string playerId, string playerName, string message);
}
