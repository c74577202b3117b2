namespace LaneRunner.Game.UI.Menus;

/// <summary>The sounds of a role's choice, as the scene gives them.</summary>
public sealed class SelectRoleSound
{
    public string[] selectSound = [];
}
