namespace LaneRunner.Game.UI.Menus;

/// <summary>A currency counter: its count and its currency's picture.</summary>
public sealed class DaiBiInfo
{
    public Label daibi_num;
    public Image daibi_sprite;
}

/// <summary>The two currency counters at the top of a panel; the panel's layout fills them.</summary>
public sealed class TopInfo
{
    public DaiBiInfo daibiInfo_1;
    public DaiBiInfo daibiInfo_2;
}
