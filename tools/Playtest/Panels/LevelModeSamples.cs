using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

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
        new(UI_ModelLevelResultPanel.Name, () => Result(distance: 1100, isRetreat: false)),
        new(UI_ModelLevelResultPanel.Name, () => Result(distance: 300, isRetreat: true), "Retreat"),
        new(CardUI.Name, () =>
        {
            Pass(4);
            CardUI.Show(-1);
        }),
        new(LevelOverRewardUI.Name, () =>
            LevelOverRewardUI.Show(
                [
                    ItemManager.instance.CloneItem(ItemID.Coin, 300),
                    ItemManager.instance.CloneItem(ItemID.Diamond, 5),
                ],
                null,
                false,
                1,
                0,
                0,
                true
            )
        ),
        new(Online_Reward_Panel.Name, () =>
            Online_Reward_Panel.Show(
                UIManager.instance.Owner.GetInChildren<Online_Reward_Mananger>() ?? OnlineManager(),
                -1
            )
        ),
    ];

    /// <summary>
    /// Level 3 ended at a distance: won and shown, or given up on a first try and shown as a failure. The marks of
    /// the stars earned before stand for the level's best, which the won sample, drawn before, would otherwise leave.
    /// </summary>
    private static void Result(int distance, bool isRetreat)
    {
        const int Level = 3;
        Pass(Level - 1);
        if (isRetreat)
        {
            ModelLevelMessage played = ModelLevelManager.Instance.getModelLevelMessage(Level)!;
            played.star = played.ToCountInStar = 0;
        }
        if (WexoUIInterface.instance == null)
            new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
        GameDataManager.setVal(G_DataType.Game_Mode, 1);
        GameDataManager.setVal(G_DataType.Game_Level, Level);
        GameDataManager.setVal(G_DataType.活动类型, 3);
        ModelLevelManager.Instance.CurLevelID = Level;
        GameOverMessage message = ModelLevelManager.Instance.gameOverAndGetReward(
            distance,
            true,
            !isRetreat
        )!;
        if (isRetreat)
            UI_ModelLevelResultPanel.ShowFail(message, -1);
        else
            UI_ModelLevelResultPanel.Show(message, -1);
    }

    private static Online_Reward_Mananger OnlineManager()
    {
        var owner = new SceneObject("OnlineReward");
        return owner.Add(
            new Online_Reward_Mananger
            {
                remainTime = owner.Add<Label>(),
                effect = new SceneObject("Ready", owner),
            }
        );
    }

    /// <summary>The page of the player's progress, with the levels passed so far at two or three stars.</summary>
    private static void PageMap(int passed)
    {
        // The page map is reached from the hub, not over the first cover.
        UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
        UIManager.instance.HidePanel(UIPanelNames.MainUI, isDestroy: false);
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
