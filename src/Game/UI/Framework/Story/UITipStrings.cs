namespace LaneRunner.Game.UI.Framework;

/// <summary>Message texts that the dialogs share. Their places are filled by <see cref="string.Format(string, object?[])"/>.</summary>
public static class UITipStrings
{
    public const string NeedModel = "Connect to download model!";
    public const string OutofInternet = "Network don't work";
    public const string TryEnd = "{0:%s} is out of trial,{1:%s} to unlock this,do it now?";
    public const string unlockDiscount = "{0:%s} to unlock {1:%s}, do it now?";
    public const string NeedBuyRole = "{0:%s} locked,cost {1:%s} to unlock this?";
}
