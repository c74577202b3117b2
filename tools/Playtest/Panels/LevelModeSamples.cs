using LaneRunner.Common;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playtest.Panels;

/// <summary>The page map of the second menus and the level screens that it leads to, with their data.</summary>
internal static class LevelModeSamples
{
    public static readonly PanelSample[] Entries =
    [
        new("LevelPage1", () => PageMap(passed: 4)),
        new("LevelPage2", () => PageMap(passed: 14)),
        new("LevelPage3", () => PageMap(passed: 24)),
        new(UI_ModelLevelShowPanel.Name, () =>
        {
            Pass(4);
            ModelLevelManager.Instance.CurLevelID = 5;
            UI_ModelLevelShowPanel.Show(5);
        }),
    ];

    /// <summary>The page of the player's progress, with the levels passed so far at two or three stars.</summary>
    private static void PageMap(int passed)
    {
        Pass(passed);
        UIMapManager.instance!.ShowMap();
    }

    private static void Pass(int passed)
    {
        ItemManager items = ItemManager.instance;
        items.AddItem(ItemID.GameLevel, passed - items.GetItem(ItemID.GameLevel).Count);
        for (int level = 1; level <= passed; level++)
        {
            ModelLevelMessage message = ModelLevelManager.Instance.getModelLevelMessage(level)!;
            message.star = message.ToCountInStar = 2 + level % 2;
        }
    }
}
