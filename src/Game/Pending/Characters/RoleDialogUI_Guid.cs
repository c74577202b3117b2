namespace LaneRunner.Game.Meta.Characters;

/// <summary>A role's lines at the start of a level, offered once per level.</summary>
public static class RoleDialogUI_Guid
{
    public static bool getIsShow(int level) => false;

    public static void ShowRoleDialog(string dialogue, CallBack_Void? onClosed) => onClosed?.Invoke();
}
