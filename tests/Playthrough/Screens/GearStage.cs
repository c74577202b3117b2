using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The gear pages stand over the hub's model stage, as they do when the hub opens them.</summary>
internal static class GearStage
{
    public static ScreenRig Rig()
    {
        var rig = new ScreenRig();
        UIManager.instance.ShowPanel(UIModelShow.c_name, 0);
        return rig;
    }
}
