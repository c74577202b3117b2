/*
 * Registers fixed answers for four SDK classes and keeps no state. Log and analytics calls return
 * null. Promotion and Play Games calls that carry a reply object get an immediate message through
 * Reply, so that game code waiting for a callback can go on.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk;

namespace LaneRunner.LocalPlatform;

/// <summary>The services with nothing to do on a desktop. They still answer whoever waits.</summary>
internal static class IdleServices
{
    private const string SignedOut = """{"status":0,"data":""}""";

    public static void Define()
    {
        NativeBridge.Define(SdkClasses.Log).Otherwise(_ => null);
        NativeBridge.Define(SdkClasses.Analytics).Otherwise(_ => null);

        // These answers are the kind of advert: "1" for a video and "0" for any other.
        NativeBridge
            .Define(SdkClasses.Promotions)
            .On("ShowWithCallbackName", (int position, string replyTo) =>
                Reply.Send(replyTo, "OnSuccess", position < 0 ? "1" : "0")
            )
            .On("ShowBanner", (int _, string _, bool _, string replyTo) => HaveNoAdvert(replyTo))
            .On("ShowNative", (int _, int _, int _, int _, int _, string replyTo) => HaveNoAdvert(replyTo))
            .On("isVideoReadyT", BeReady)
            .On("isAdReadyT", (int _, string replyTo) => BeReady(replyTo))
            .Otherwise(_ => null);

        // The answers agree with each other: signing in reports status 0, signing out reports
        // status 1, and room requests end in OnNoLogin.
        NativeBridge
            .Define(SdkClasses.PlayGames)
            .On("doInit", (object _, string signIn, string _) => Reply.Result(signIn, SignedOut))
            .On("doPlayGamesSignManual", (string replyTo) => Reply.Result(replyTo, SignedOut))
            .On("doPlayGamesLogout", (string replyTo) => Reply.Result(replyTo, """{"status":1,"data":""}"""))
            .On("doQuickGame", (int _, int _, string replyTo) => RefuseRoom(replyTo))
            .On("doInvite", (int _, int _, string replyTo) => RefuseRoom(replyTo))
            .On("doSeeInvites", RefuseRoom)
            .On("doAcceptInvites", (string _, string replyTo) => RefuseRoom(replyTo))
            .Otherwise(_ => null);
    }

    private static void HaveNoAdvert(string replyTo) => Reply.Send(replyTo, "OnNoData", "0");

    /// <summary>
    /// Registered directly as a handler too, so its single string parameter is also the signature
    /// of isVideoReadyT.
    /// </summary>
    private static void BeReady(string replyTo) => Reply.Result(replyTo, "1");

    /// <summary>
    /// Its parameter list doubles as the signature of doSeeInvites; the other room calls pass on
    /// only their reply object.
    /// </summary>
    private static void RefuseRoom(string replyTo) => Reply.Send(replyTo, "OnNoLogin", "");
}
