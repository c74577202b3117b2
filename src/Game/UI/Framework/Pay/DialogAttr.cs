namespace LaneRunner.Game.UI.Framework;

/// <summary>One question for the shared dialog.</summary>
/// <param name="isPay">Whether the question is about a purchase. Nothing acts on it.</param>
/// <param name="payID">The price row for the confirm caption, or one of <see cref="DialogUI"/>'s two markers.</param>
/// <param name="buyItem">The item in question. Diamonds can be had for a video instead.</param>
internal sealed record DialogAttr(
    string msg,
    CallBack_Void_B? callback,
    bool isPay,
    int payID,
    string btnStr,
    int buyItem
);
