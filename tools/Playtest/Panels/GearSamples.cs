using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playtest.Panels;

/// <summary>The gear and companion pages of the second menus, opened as the hub opens them.</summary>
internal static class GearSamples
{
    private const int SecondCompanion = 2;

    public static readonly PanelSample[] Entries =
    [
        new(UIPet.c_name, UIPet.Show),
        new(UIBackpack.c_name, UIBackpack.Show),
        new(UIHat.c_name, UIHat.Show),
        new(UIBuyAllStar.c_name, UIBuyAllStar.Show),
        new(UICompanion.c_name, () => UICompanion.Show(false, null)),
        new(UICompanionUpgrade.c_name, () => UICompanionUpgrade.Show(SecondCompanion)),
    ];
}
