namespace LaneRunner.Game.Meta.Missions;

/// <summary>The privileges, from the table "privilegeattrs".</summary>
public static class PrivilegeManage
{
    public static void Initialize() { }
}
