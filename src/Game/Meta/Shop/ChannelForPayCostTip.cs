namespace LaneRunner.Game.Meta.Shop;

/// <summary>The distribution channels that have price layouts of their own.</summary>
public enum ChannelForPayCostTip
{
    小米专版,
    移动MM,
}
