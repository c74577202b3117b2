namespace LaneRunner.Game.UI.Framework;

/// <summary>Lists price rows that may not be sold. A game without one blocks nothing.</summary>
public sealed class PayConfigBlock : Script
{
    public static PayConfigBlock? instance;

    public bool isBlockPayID;
    public int[] BlockPayIDList = [];

    protected override void OnWake() => instance = this;

    public bool isInList(int payID) => BlockPayIDList.Contains(payID);
}
