/*
 * Unpacks the text messages of the play-games service and passes them on. Each public method reads
 * its text through SDKMessage and gives TellRoom or TellGlobal an action, which Tell runs on the
 * shared relay and then on this object's listener, if there is one. PlayGameAPI creates an
 * instance for a request and sets one of its two listener fields. The relays are static, so event
 * subscribers hear the news of every instance.
 */
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.PlayGames;

/// <summary>Passes the service's messages to the static events and then to its listener, until the scene ends.</summary>
public sealed class OnPlayGameSDKCallback : Script
{
    private static readonly PlayGameAPI.GameDelegate.Relay RoomEvents = new();
    private static readonly PlayGameAPI.GlobalDelegate.Relay GlobalEvents = new();

    /// <summary>
    /// Stays null on the object that Init creates; room news arriving there reaches only the
    /// events.
    /// </summary>
    public OnPlayGameListener? mListener;
    public OnPlayGameGlobalListener? mGlobalListener;

    public void OnNoLogin() => TellRoom(to => to.OnNoLogin());

    public void OnInRoomError() => TellRoom(to => to.OnInRoomError());

    public void OnRoomCreated(string text) => TellRoom(to => to.OnRoomCreated(Data(text)));

    /// <summary>
    /// The action runs once for each receiver and parses the text anew each time, so the relay and
    /// the listener get separate peer lists and can't disturb each other's.
    /// </summary>
    public void OnPeerJoined(string text) => TellRoom(to => to.OnPeerJoined(Data(text), PeerIds(text)));

    public void OnRoomConnecting(string text) => TellRoom(to => to.OnRoomConnecting(Data(text)));

    public void OnConnectedToRoom(string text) => TellRoom(to => to.OnConnectedToRoom(Data(text)));

    public void OnPeersConnected(string text) =>
        TellRoom(to => to.OnPeersConnected(Data(text), PeerIds(text)));

    public void OnRoomConnected(string text) => TellRoom(to => to.OnRoomConnected(Data(text)));

    public void OnGameStart() => TellRoom(to => to.OnGameStart());

    public void OnLeftRoom(string text) => TellRoom(to => to.OnLeftRoom(Data(text)));

    public void OnDisconnectedFromRoom(string text) => TellRoom(to => to.OnDisconnectedFromRoom(Data(text)));

    public void OnPeerLeft(string text) => TellRoom(to => to.OnPeerLeft(Data(text), PeerIds(text)));

    public void OnPeersDisconnected(string text) =>
        TellRoom(to => to.OnPeersDisconnected(Data(text), PeerIds(text)));

    public void OnJoinedRoom(string text) => TellRoom(to => to.OnJoinedRoom(Data(text)));

    public void OnError(string text) => TellRoom(to => to.OnError(Data(text)));

    public void OnMessage(string text)
    {
        // Parsed once, outside the action, because three values are taken from it.
        var message = SDKMessage.Parse(text);
        TellRoom(to => to.OnMessage(message.tryGet("id"), message.tryGet("name"), message.data));
    }

    public void OnGetPlayerId(string text)
    {
        // The data is itself a JSON object inside the message. If it can't be read, the news still
        // goes out, with an empty id, an empty name and a null record.
        var player = PlayGameUserInfo.Parse(Data(text));
        TellGlobal(to => to.OnGetPlayerId(player?.playerId ?? "", player?.displayName ?? "", player));
    }

    public void OnInvitationReceived(string text)
    {
        var message = SDKMessage.Parse(text);
        // The inviter's id is an entry of its own, while the name travels as the message's data.
        TellGlobal(to => to.OnInvitationReceived(message.tryGet("id"), message.data));
    }

    public void OnInvitationRemoved(string text) => TellGlobal(to => to.OnInvitationRemoved(Data(text)));

    private void TellRoom(Action<OnPlayGameListener> news) => Tell(RoomEvents, mListener, news);

    private void TellGlobal(Action<OnPlayGameGlobalListener> news) =>
        Tell(GlobalEvents, mGlobalListener, news);

    private static void Tell<T>(T events, T? listener, Action<T> news)
        where T : class
    {
        // The events come first, so whatever their subscribers change is already in place when the
        // listener is told.
        news(events);
        if (listener is not null)
            news(listener);
    }

    private static string Data(string text) => SDKMessage.Parse(text).data;

    /// <summary>
    /// The "ids" entry is text that holds a JSON array, hence the second parse. Text that isn't an
    /// array gives an empty list, not null.
    /// </summary>
    private static List<string> PeerIds(string text) =>
        [.. (JsonText.ParseArray(SDKMessage.Parse(text).tryGet("ids")) ?? []).Select(JsonText.ToText)];
}
