namespace LaneRunner.Game.Meta.Shop;

/// <summary>A decided push: what is offered, and the texts of its dialog.</summary>
public sealed class PushResult
{
    public bool isPackageGift;
    public int itemId = -1;
    public IPayData? payData;

    /// <summary><see cref="GiftPushType.Random"/> means no push.</summary>
    public GiftPushType pushType = GiftPushType.Random;
    public string[]? PushDialogStrings;
    public string? PushToUIStrings;
    public bool isPushOneKeyUpgrade;
}
