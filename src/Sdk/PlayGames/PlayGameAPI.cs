/*
 * Sends sign-in and room requests to the native play-games class and arranges for the answers to
 * come back. A request that wants an answer first makes an answer object and passes its string
 * along with the call. A single answer goes through AnswerObject.ForText to a delegate, while a
 * stream of news goes to an OnPlayGameSDKCallback made by Init or Receiver. Where the caller gave
 * no callback or listener, sign-in, sign-out and room requests pass an empty string instead.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.PlayGames;

/// <summary>Signing in and real-time rooms. On a platform without the service every request does nothing.</summary>
public static partial class PlayGameAPI
{
    /// <summary>
    /// Looked up at each use and null where the class isn't found. The callers' "?." then skips the
    /// arguments as well as the call, so no answer object is made and no callback runs.
    /// </summary>
    private static NativeClass? mJava => NativeBridge.Find(SdkClasses.PlayGames);

    /// <summary>Starts the service, which tries to sign the player in without asking.</summary>
    public static void Init(OnPlayGameGlobalListener? listener, Action<bool>? slientLoginCallback)
    {
        // Leaves before the answer objects are created, since no native call would follow to
        // answer them.
        if (mJava is not { } java)
            return;

        // Made even if listener is null, because this object also raises the static events.
        string events = AnswerObject.Create(
            AnswerObject.UniqueName("GoogleGame_Init_Result_"),
            new OnPlayGameSDKCallback { mGlobalListener = listener }
        );
        string signIn = AnswerObject.ForText("GoogleGame_SignSlient_Result_", answer =>
            slientLoginCallback?.Invoke(IsSignedIn(answer))
        );
        // Both answer strings have the same type, so swapping signIn and events would compile but
        // send each answer to the wrong object.
        java.Call("doInit", NativeBridge.CurrentActivity, signIn, events);
    }

    /// <summary>
    /// Success is judged by the data alone: any non-empty data counts as signed in, whatever the
    /// status.
    /// </summary>
    private static bool IsSignedIn(string answer) => SDKMessage.Parse(answer).data != "";

    /// <summary>Signing in and out at the player's wish.</summary>
    public static class SignAPI
    {
        public static void loginPlayGame(Action<bool>? callback) =>
            mJava?.Call(
                "doPlayGamesSignManual",
                callback is null
                    ? ""
                    : AnswerObject.ForText("GoogleGame_Sign_Result_", answer => callback(IsSignedIn(answer)))
            );

        public static void logoutPlayGame(Action<bool, string>? _callback)
        {
            mJava?.Call(
                "doPlayGamesLogout",
                _callback is null ? "" : AnswerObject.ForText("GoogleGame_Signout_Result_", Answer)
            );

            void Answer(string text)
            {
                // Here the status decides: 1 gives true, anything else false. The data is passed
                // on in both cases. _callback can't be null, as Answer is handed over only when
                // there is one.
                var message = SDKMessage.Parse(text);
                _callback(message.status == 1, message.data);
            }
        }
    }

    /// <summary>Rooms, and messages within them.</summary>
    public static class RealGameAPI
    {
        public static void startQuickGame(
            int minOtherPlayer,
            int maxOtherPlayer,
            OnPlayGameListener? listener
        ) => mJava?.Call("doQuickGame", minOtherPlayer, maxOtherPlayer, Receiver("Quickgame", listener));

        public static void startInvite(
            int minOtherPlayer,
            int maxOtherPlayer,
            OnPlayGameListener? listener
        ) => mJava?.Call("doInvite", minOtherPlayer, maxOtherPlayer, Receiver("Invite", listener));

        public static void startSeeInvites(OnPlayGameListener? listener) =>
            mJava?.Call("doSeeInvites", Receiver("SeeInvite", listener));

        public static void startAcceptInvites(string invitorId, OnPlayGameListener? listener) =>
            mJava?.Call("doAcceptInvites", invitorId, Receiver("AcceptInvite", listener));

        public static void startLeaveRoom() => mJava?.Call("doLeaveRoom");

        public static void sendMessageToPlayer(string playerId, string message) =>
            mJava?.Call("sendMessageToPlayer", playerId, message);

        /// <summary>
        /// Wraps the byte so that the native side gets a byte array: 7 is sent as [7].
        /// </summary>
        public static void sendMessageToPlayer(string playerId, byte message) =>
            sendMessageToPlayer(playerId, [message]);

        public static void sendMessageToPlayer(string playerId, byte[] message) =>
            mJava?.Call("sendMessageToPlayer", playerId, message);

        public static void sendMessageToRoom(string message) => mJava?.Call("sendMessageToRoom", message);

        public static void sendMessageToRoom(byte message) => sendMessageToRoom([message]);

        public static void sendMessageToRoom(byte[] message) => mJava?.Call("sendMessageToRoom", message);

        /// <summary>
        /// The request name becomes part of the object's name, so "Invite" gives the prefix
        /// "GoogleGame_Invite_Result_". UniqueName is applied so that two requests of one kind
        /// don't share an object.
        /// </summary>
        private static string Receiver(string request, OnPlayGameListener? listener) =>
            listener is null
                ? ""
                : AnswerObject.Create(
                    AnswerObject.UniqueName($"GoogleGame_{request}_Result_"),
                    new OnPlayGameSDKCallback { mListener = listener }
                );
    }
}
