using LaneRunner.Common;
using LaneRunner.Content;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The game from its launch: the first scene, the loading screen, the menus, a level and back.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void A_launch_reaches_the_menus_and_a_level_button_leads_into_the_level_and_its_result_back_to_the_map() =>
        Isolated.Run(() =>
        {
            using var world = Launch();
            world.WaitUntil(() => Scenes.Current?.Name == MenuScene.Name && !IsShown(UIPanelNames.LoadingUI), 10);
            Assert.Equal(1, Scenes.Current!.Index);
            Assert.Equal(LoadingType.Init, LoadingUI.loadingType);

            // The loadout screen's start opens the map by its name.
            UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
            world.Step(2);
            Tap(world, "Level2");
            Assert.Contains("hasn't been unlock", TipText());
            Tap(world, "Level1");
            Assert.Equal(1, ModelLevelManager.Instance.CurLevelID);

            // The push screen's start.
            PushShowUI.TryStartGame();
            Assert.False(IsShown(UIPanelNames.LevelChooseUI));
            world.WaitUntil(() => Scenes.Current?.Name == LoadingUI.RunScene && Master.IsGameRun, 30);
            Assert.Equal((0, 1), (GameDataManager.getVali(G_DataType.Game_Mode), GameDataManager.getVali(G_DataType.Game_Level)));
            world.WaitUntil(() => !IsShown(UIPanelNames.LoadingUI), 10);
            world.WaitUntil(() => TutorialManager.instance.isShowUI, 30);

            GameRunUI.instance!.m_targetUI.GameTimeOver(0);
            world.Step(2);
            Assert.True(IsShown(UIPanelNames.LevelSuccessUI));
            Tap(world, "Retry");
            world.WaitUntil(() => Scenes.Current?.Name == MenuScene.Name && IsShown(UIPanelNames.LevelChooseUI), 10);
            Assert.Equal(-9999, GameDataManager.getVali(G_DataType.Game_Level));
            Assert.False(IsShown(UIPanelNames.LevelSuccessUI));
        });

    private static TestWorld Launch()
    {
        WorldOptions content = GameContent.Load();
        var world = new TestWorld(1, content.Resources, content.Scenes);
        LocalServices.Install();
        Scenes.Load(BootScene.Index);
        return world;
    }

    private static bool IsShown(string path) => UIManager.instance.GetPanel(path) is { IsActive: true };

    private static string TipText() =>
        string.Join(
            "\n",
            UIManager.instance.AlertTipPanel.GetAllInChildren<Label>().Select(label => label.Text)
        );

    private static void Tap(TestWorld world, string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        world.Step(3);
    }
}
