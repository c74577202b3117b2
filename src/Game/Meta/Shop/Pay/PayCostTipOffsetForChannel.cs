/*
 * On waking, compares the SDK's channel id with one fixed id and, if ChannelType suits the result,
 * moves its owner and resizes the labels and layout items beneath it.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Moves and enlarges a price layout for one channel's store.</summary>
public sealed class PayCostTipOffsetForChannel : Script
{
    private const string SpecialChannel = "0002391";

    public ChannelForPayCostTip ChannelType = ChannelForPayCostTip.小米专版;
    public Vector3 newLocalPos;
    public int fontSize = 40;
    public float imageScaleSize = 1.5f;

    protected override void OnWake()
    {
        bool isSpecial = VelmoraManager.instance.velmoraSDK.chanelId == SpecialChannel;
        // 小米专版 applies on the special channel alone; any other value applies everywhere but there.
        bool applies = ChannelType == ChannelForPayCostTip.小米专版 ? isSpecial : !isSpecial;
        if (!applies)
            return;

        Owner.LocalPosition = newLocalPos;
        foreach (Label text in Owner.GetAllInChildren<Label>(includeInactive: true))
            text.FontSize = fontSize;
        // Multiplies the current size, so running this twice would enlarge twice.
        foreach (LayoutItem element in Owner.GetAllInChildren<LayoutItem>(includeInactive: true))
            element.MinSize *= imageScaleSize;
    }
}
