namespace LaneRunner.Game.Meta.Characters;

/// <summary>The role screen.</summary>
public sealed class RoleUI : Script
{
    /// <summary>The screen was opened from the menus rather than from a run.</summary>
    public static bool isFromMainMenu;

    public static bool s_Is_ShowHasBuy
    {
        get => PlayerUtils.GetInt("BTN_SHOWHASBUY") == 1;
        set => PlayerUtils.Save("BTN_SHOWHASBUY", value ? 1 : 0);
    }
}
