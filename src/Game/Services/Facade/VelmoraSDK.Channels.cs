namespace LaneRunner.Game.Services;

// Which shop or carrier distributed this copy, and what follows from that.
public sealed partial class VelmoraSDK
{
    public string getChannelID() => Service.getChannelID();

    /// <summary>The mobile carrier's market.</summary>
    public bool IsCMMM() => TracedChannel() is "0001582";

    /// <summary>The mobile carrier.</summary>
    public bool IsCM() => TracedChannel() is "1000000";

    /// <summary>The unicom carrier.</summary>
    public bool IsCU() => TracedChannel() is "2000000";

    /// <summary>The telecom carrier.</summary>
    public bool IsCX() => TracedChannel() is "3000000" or "0002160";

    public bool isOperators() => IsCX() || IsCM() || IsCMMM() || IsCU();

    public bool getIs360Channel() => TracedChannel() is "0000843";

    public bool isBaiduChannel() => getChannelID() is "0001214" or "0002150" or "0000700";

    public bool IsOppoChannel() => getChannelID() is "0002275" or "0001142";

    public bool IsHuaweiChannel() => getChannelID() is "0000699";

    public bool IsVIVOChannel() => getChannelID() is "0002427";

    public bool is4399() => TracedChannel() is "0001062";

    public bool isPPS() => TracedChannel() is "0002195" or "0002196" or "0002197" or "0002341" or "0002343";

    public bool IsAliOS() => getChannelID() is "0002490";

    /// <summary>Whether the channel demands that every purchase is confirmed.</summary>
    public bool IsForceValidateUIChannel() =>
        IsOppoChannel() || is4399() || IsHuaweiChannel() || IsVIVOChannel();

    /// <summary>Whether a purchase shows its confirming dialog.</summary>
    public bool UseValidateUI(bool isGift = false) =>
        IsForceValidateUIChannel()
        || (isGift && PaymentManager.instance.paymentSdk.IsSpecialUser())
        || ServerData.GetBoolParam("ShowBtUI", true);

    private GameChannel? CarrierChannel() =>
        IsCMMM() ? GameChannel.CMMM
        : IsCM() ? GameChannel.CM
        : IsCU() ? GameChannel.CU
        : IsCX() ? GameChannel.CX
        : null;

    private string TracedChannel()
    {
        string channel = getChannelID();
        Log.d($"channelId:{channel}");
        return channel;
    }
}
