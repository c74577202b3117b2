namespace LaneRunner.Game.Meta.Shop;

/// <summary>One entry of the server's double-push list. Type 1 is a free gift only, 2 a free gift then a paid one.</summary>
public sealed class DoubelPushBox
{
    public int type;
    public int pos;

    /// <summary>The chance in percent.</summary>
    public int rate;

    /// <summary>How often a double push may show on this screen, per program start.</summary>
    public int showCount;
}
