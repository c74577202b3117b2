namespace LaneRunner.Game.Meta.Missions;

/// <summary>The privileges that pay at the start of a run.</summary>
public static class PrivilegeManage
{
    public static void UsePrivilege() { }
}
