namespace LaneRunner.Game.Services;

/// <summary>One request to pay, from its start to its one answer.</summary>
/// <param name="row">Null for a bare charge point, whose goods the caller grants.</param>
internal sealed class Purchase(
    int requestCode,
    ChargeItem? row,
    ChargeItemContent entry,
    chargeConfig charge,
    CallBack_Void_BII? callback
)
{
    public int RequestCode { get; } = requestCode;
    public ChargeItem? Row { get; } = row;
    public ChargeItemContent Entry { get; } = entry;
    public chargeConfig Charge { get; } = charge;
    public CallBack_Void_BII? Callback { get; } = callback;
    public bool IsSettled { get; set; }

    public int ChargeId => Charge.chargeId;

    /// <summary>Adds what was bought to the player's items. False where that is up to the caller.</summary>
    public bool Grant()
    {
        switch (Row?.type)
        {
            case ChargeType.MULTIPLE:
                foreach (ChargeItemContent part in Row.content)
                    ItemManager.instance.AddItem(part.itemId, part.nums);
                return true;
            case ChargeType.ITEM:
                ItemManager.instance.AddItem(Row.itemId, Entry.nums);
                return true;
            default:
                return false;
        }
    }
}
