namespace LaneRunner.Game.UI.Run;

/// <summary>The upgrade of a role in mid-run.</summary>
public static class UpgradeInGame
{
    public static void Show(int roleId, bool isGuide) { }
}
