namespace LaneRunner.Game.Meta.Missions;

/// <summary>Values kept for the VIP purchase; nothing reads them after start.</summary>
public static class VIPPayManager
{
    public static int level = -1;
    public static string m_vipInfoString = "";
}
