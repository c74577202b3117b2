namespace LaneRunner.Game.UI.Menus;

/// <summary>The server's switch over what may be shown.</summary>
public sealed class ServerSpecialControlManager : Script
{
    public static ServerSpecialControlManager? instance;

    public bool IsCanShow(ServerSpecialControlType type, int id) => true;

    public static bool IsMusicCanShow(string audioKey, int index) => true;
}
