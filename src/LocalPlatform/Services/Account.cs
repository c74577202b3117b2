using LaneRunner.Engine.Platform;

namespace LaneRunner.LocalPlatform;

/// <summary>The account service: the start-up reply, parameters, the player's name and the device's own messages.</summary>
internal sealed class Account(Profile profile, DialogQueue dialogs)
{
    /// <summary>No channel has rules of its own under this id.</summary>
    private const string ChannelId = "9999999";

    private string receiver = "";

    public void Serve(NativeClass native) =>
        native
            .On("initAPI", (object _, bool _, object _, string receiverName) => Start(receiverName))
            // The game then falls back on the parameters of the start-up reply.
            .On("getRemoteStringParam", (string _, string fallback) => fallback)
            .On("getRemoteBooleanParam", (string _, bool fallback) => fallback)
            .On("getRemoteLongParam", (string _, long fallback) => fallback)
            .On("getRemoteDoubleParam", (string _, double fallback) => fallback)
            .On("getChannelId", () => ChannelId)
            .On("getCountryCode", () => "US")
            .On("getUid", () => profile.UserId)
            .On("getNickName", () => profile.Nickname)
            .On("updateUserInfo", (string _, string? nickname, string method) => Rename(nickname, method))
            .On("gethelpstr", () => PackagedData.Text("help.txt"))
            .On("getaboutstr", () => PackagedData.Text("about.txt"))
            .On("exitGame", Device.RequestQuit)
            .On("showToastT", Toast.Show)
            .On("showDialog", (string text) => dialogs.Show(() => NoticeSheet.Build(text)))
            .On("sendGameRequest", (string replyTo, string _) => Reply.Result(replyTo, "0"))
            .On("shareFBWithCallback", (string replyTo, bool _, string _) => Reply.Result(replyTo, "0"))
            .On("getDynamicChargeConfig", (string replyTo) => Reply.Result(replyTo, "{}"))
            .Otherwise(_ => null);

    /// <summary>Sends a command to the object that the game named when it started the service.</summary>
    public void Command(string method, string text) => Reply.Send(receiver, method, text);

    /// <summary>Sends a command that grants something; see <see cref="Reply.Send(string, string, string, Action{bool})"/>.</summary>
    public void Command(string method, string text, Action<bool> settled) =>
        Reply.Send(receiver, method, text, settled);

    private void Start(string receiverName)
    {
        bool isFirstStart = receiver.Length == 0;
        receiver = receiverName;
        if (isFirstStart)
            Command("onGotPackListData", PackagedData.ObjectText("parameters.json"));
    }

    private void Rename(string? nickname, string method)
    {
        if (string.IsNullOrWhiteSpace(nickname))
        {
            Reply.Send(Reply.LinkObject, method, """{"status":0}""");
            return;
        }

        profile.Nickname = nickname.Trim();
        profile.Save();
        Reply.Send(Reply.LinkObject, method, """{"status":1}""");
    }
}
