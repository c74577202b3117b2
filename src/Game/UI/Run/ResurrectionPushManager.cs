/*
 * Registers itself as the shared instance on waking; InitData then clears the kept items and, if
 * the gift setting is not empty, logs a charge setting without filling either box.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>Reads the server's death gift settings; nothing reads what it keeps.</summary>
public sealed class ResurrectionPushManager : Script
{
    public static ResurrectionPushManager? instance;

    public ResurrectionPushBox? items;
    public ResurrectionPushBox? showItems;

    protected override void OnWake() => instance = this;

    public void InitData()
    {
        items = null;
        if (DataController.instance.GetDeadGiftBoxDate.Length == 0)
            return;
        DebugLog.Info("param-SpecialGiftBox--------------:" + DataController.instance.GetSmallChargeDate);
    }
}
