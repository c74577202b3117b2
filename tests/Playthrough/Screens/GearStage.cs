using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The gear pages stand over the hub's model stage, as they do when the hub opens them.</summary>
internal static class GearStage
{
    /// <summary>The set package: a role, a mount and a piece of equipment.</summary>
    public const int SetPackage = 122;
    public static readonly int[] PackageMembers = [103, 930, 853];

    public static ScreenRig Rig()
    {
        var rig = new ScreenRig();
        UIManager.instance.ShowPanel(UIModelShow.c_name, 0);
        return rig;
    }

    /// <summary>The stage with the equipment and the player skills, which the data hub loads at its start.</summary>
    public static ScreenRig RigWithEquipment()
    {
        ScreenRig rig = Rig();
        EquipmentManage.instance.Initialize();
        DataController.instance.LoadPlayerSkillCfg();
        DataController.instance.LoadPlayerSkillLevelCfg();
        return rig;
    }

    public static void GiveAll(IEnumerable<int> items)
    {
        foreach (int item in items)
            Give(item, 1);
    }
}
