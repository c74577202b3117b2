/*
 * Offers the service's news as static events, one class for rooms and one for the player and
 * invitations. Each class nests a Relay that implements the matching listener interface and turns
 * every call into its event. The relays have to be nested, because C# lets an event be raised only
 * from inside the type that declares it. OnPlayGameSDKCallback holds one relay of each kind and
 * calls it before the listener of the request. Being static, the events keep a handler and its
 * target alive until the handler is removed.
 */
namespace LaneRunner.Sdk.PlayGames;

// What the listeners hear, as events for whoever made no request.
public static partial class PlayGameAPI
{
    /// <summary>The events of every room.</summary>
    public static class GameDelegate
    {
        /// <summary>
        /// Carries no argument, so a handler can't tell which request met the missing login.
        /// </summary>
        public static event Action? OnNoLoginDelegate;
        public static event Action? OnInRoomErrorDelegate;
        public static event Action<string>? OnRoomCreatedDelegate;
        /// <summary>
        /// The arguments are the room id and the peer ids. All handlers of one raise share the same
        /// list, so one that changes it changes what the later ones see.
        /// </summary>
        public static event Action<string, List<string>>? OnPeerJoinedDelegate;
        public static event Action<string>? OnRoomConnectingDelegate;
        public static event Action<string>? OnConnectedToRoomDelegate;
        public static event Action<string, List<string>>? OnPeersConnectedDelegate;
        public static event Action<string>? OnRoomConnectedDelegate;
        public static event Action? OnGameStartDelegate;
        public static event Action<string>? OnLeftRoomDelegate;
        public static event Action<string>? OnDisconnectedFromRoomDelegate;
        public static event Action<string, List<string>>? OnPeerLeftDelegate;
        public static event Action<string, List<string>>? OnPeersDisconnectedDelegate;
        public static event Action<string>? OnJoinedRoomDelegate;
        /// <summary>
        /// The text is the error message; in the other room events with a single string that string
        /// is the room id.
        /// </summary>
        public static event Action<string>? OnErrorDelegate;
        /// <summary>
        /// The arguments are the sender's id, the sender's name and the message, in that order.
        /// </summary>
        public static event Action<string, string, string>? OnMessageDelegate;

        /// <summary>A listener that raises the events.</summary>
        internal sealed class Relay : OnPlayGameListener
        {
            /// <summary>
            /// With no subscriber the delegate is null and the news is dropped; nothing is kept for
            /// a handler that is added later. The same holds for the other relay methods.
            /// </summary>
            public void OnNoLogin() => OnNoLoginDelegate?.Invoke();

            public void OnInRoomError() => OnInRoomErrorDelegate?.Invoke();

            public void OnRoomCreated(string roomId) => OnRoomCreatedDelegate?.Invoke(roomId);

            public void OnPeerJoined(string roomId, List<string> peerIds) =>
                OnPeerJoinedDelegate?.Invoke(roomId, peerIds);

            public void OnRoomConnecting(string roomId) => OnRoomConnectingDelegate?.Invoke(roomId);

            public void OnConnectedToRoom(string roomId) => OnConnectedToRoomDelegate?.Invoke(roomId);

            public void OnPeersConnected(string roomId, List<string> peerIds) =>
                OnPeersConnectedDelegate?.Invoke(roomId, peerIds);

            public void OnRoomConnected(string roomId) => OnRoomConnectedDelegate?.Invoke(roomId);

            public void OnGameStart() => OnGameStartDelegate?.Invoke();

            public void OnLeftRoom(string roomId) => OnLeftRoomDelegate?.Invoke(roomId);

            public void OnDisconnectedFromRoom(string roomId) =>
                OnDisconnectedFromRoomDelegate?.Invoke(roomId);

            public void OnPeerLeft(string roomId, List<string> peerIds) =>
                OnPeerLeftDelegate?.Invoke(roomId, peerIds);

            public void OnPeersDisconnected(string roomId, List<string> peerIds) =>
                OnPeersDisconnectedDelegate?.Invoke(roomId, peerIds);

            public void OnJoinedRoom(string roomId) => OnJoinedRoomDelegate?.Invoke(roomId);

            public void OnError(string message) => OnErrorDelegate?.Invoke(message);

            public void OnMessage(string playerId, string playerName, string message) =>
                OnMessageDelegate?.Invoke(playerId, playerName, message);
        }
    }

    /// <summary>The events of the player and of invitations.</summary>
    public static class GlobalDelegate
    {
        /// <summary>
        /// The arguments are the player's id, the display name and the full record. If the player
        /// data couldn't be read, the record is null and both strings are empty, so check the
        /// record before using the id.
        /// </summary>
        public static event Action<string, string, PlayGameUserInfo?>? OnGetPlayerIdDelegate;
        /// <summary>
        /// The arguments are the inviter's id and then the name; both are strings, so a swap would
        /// still compile.
        /// </summary>
        public static event Action<string, string>? OnInvitationReceivedDelegate;
        public static event Action<string>? OnInvitationRemovedDelegate;

        /// <summary>A listener that raises the events.</summary>
        internal sealed class Relay : OnPlayGameGlobalListener
        {
            /// <summary>
            /// Handlers run one after another on the calling thread, and the listener of Init is
            /// told only when they have returned.
            /// </summary>
            public void OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData) =>
                OnGetPlayerIdDelegate?.Invoke(playerId, playerName, fullData);

            public void OnInvitationReceived(string invitorId, string invitorName) =>
                OnInvitationReceivedDelegate?.Invoke(invitorId, invitorName);

            public void OnInvitationRemoved(string playerId) => OnInvitationRemovedDelegate?.Invoke(playerId);
        }
    }
}
