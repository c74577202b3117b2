using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playtest.Panels;

/// <summary>
/// The gear and companion pages of the second menus. The outfit pages are opened by the hub's own doors, since
/// they show their piece on the stage that the hub sets up.
/// </summary>
internal static class GearSamples
{
    private const int SecondCompanion = 2;

    public static readonly PanelSample[] Entries =
    [
        new(UIPet.c_name, () => FromHub(hub => hub.OnClickPet())),
        new(UIBackpack.c_name, () => FromHub(hub => hub.OnClickBackpack())),
        new(UIHat.c_name, () => FromHub(hub => hub.OnClickHat())),
        new(EquipmentUI.Name, () => FromHub(hub => hub.OnClickEquipment())),
        new(UIBuyAllStar.c_name, UIBuyAllStar.Show),
        new(UICompanion.c_name, () => UICompanion.Show(false, null)),
        new(UICompanionUpgrade.c_name, () => UICompanionUpgrade.Show(SecondCompanion)),
    ];

    private static void FromHub(Action<UIMain> door)
    {
        UIMain.Show();
        door(UIMain.instance);
    }
}
