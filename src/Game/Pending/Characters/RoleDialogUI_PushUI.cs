namespace LaneRunner.Game.Meta.Characters;

/// <summary>A dialogue of two lines that interrupts the run.</summary>
public sealed class RoleDialogUI_PushUI : Script
{
    /// <summary>Calls back when the dialogue is over.</summary>
    public static void ShowRoleDialog(string[] lines, CallBack_Void onClosed) => onClosed();
}
