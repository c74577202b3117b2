namespace LaneRunner.Game.UI.Framework;

/// <summary>An entry of the focus stack: a panel, and whether the marker shows while it has the focus.</summary>
public sealed class PanelInfo(IptvPanel panel, bool showsFinger = true)
{
    public IptvPanel CurrentPanel = panel;
    public bool IsShowFinger = showsFinger;
}
