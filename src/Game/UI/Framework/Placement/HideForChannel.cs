namespace LaneRunner.Game.UI.Framework;

/// <summary>Keeps its object only on one distribution channel or, reversed, only on the others.</summary>
public sealed class HideForChannel : Script
{
    private const string CarrierChannelId = "0002391";

    public ChannelForPayCostTip channel;
    public bool Reverse;

    protected override void OnWake()
    {
        bool isCarrier = VelmoraManager.instance.velmoraSDK.chanelId == CarrierChannelId;
        bool isForThisChannel = channel switch
        {
            ChannelForPayCostTip.移动MM => isCarrier,
            ChannelForPayCostTip.小米专版 => !isCarrier,
            _ => true,
        };
        Owner.SetActive(isForThisChannel != Reverse);
    }
}
