/*
 * Launches the whole game and follows the player's path from the menus into the first level and
 * back to the map. The Menus helper has already loaded the first scene and waited for the menus,
 * so the test starts there. It then mixes taps with direct calls into the game, and lets the world
 * run until the scene and panels have caught up. The steps depend on each other, because each
 * starts from the screen that the last one left.
 */
using LaneRunner.Common;
using LaneRunner.Content;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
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
            using var menus = new Menus();
            TestWorld world = menus.World;
            Assert.Equal(1, Scenes.Current!.Index);
            Assert.Equal(LoadingType.Init, LoadingUI.loadingType);

            // The loadout screen's start opens the map by its name.
            menus.Show(UIPanelNames.LevelChooseUI);
            // A new save has only the first level open, so this tap must bring up the tip and
            // leave the choice to the next tap.
            menus.Tap("Level2");
            Assert.Contains("hasn't been unlock", Menus.Tips());
            menus.Tap("Level1");
            Assert.Equal(1, ModelLevelManager.Instance.CurLevelID);

            // The push screen's start.
            PushShowUI.TryStartGame();
            Assert.False(Menus.IsShown(UIPanelNames.LevelChooseUI));
            // The scene's name alone is not enough: the run must also have begun before its mode
            // and level are read.
            world.WaitUntil(() => Scenes.Current?.Name == LoadingUI.RunScene && Master.IsGameRun, 30);
            Assert.Equal(
                (0, 1),
                (
                    GameDataManager.getVali(G_DataType.Game_Mode),
                    GameDataManager.getVali(G_DataType.Game_Level)
                )
            );
            world.WaitUntil(() => !Menus.IsShown(UIPanelNames.LoadingUI), 10);
            world.WaitUntil(() => TutorialManager.instance.isShowUI, 30);

            // Ends the level by a direct call instead of playing it out, then gives the result
            // panel two frames to appear.
            GameRunUI.instance!.m_targetUI.GameTimeOver(0);
            world.Step(2);
            Assert.True(Menus.IsShown(UIPanelNames.LevelSuccessUI));
            menus.Tap("Retry");
            world.WaitUntil(
                () => Scenes.Current?.Name == MenuScene.Name && Menus.IsShown(UIPanelNames.LevelChooseUI),
                10
            );
            Assert.Equal(-9999, GameDataManager.getVali(G_DataType.Game_Level));
            Assert.False(Menus.IsShown(UIPanelNames.LevelSuccessUI));
        });
}
