namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The panel that upgrades everything at once.</summary>
public sealed class UpgradeAllUI : Script
{
    public static void Show(int depth) { }
}
