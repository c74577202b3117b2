using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Screens;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>The motions that the screens' parts make as the game shows them.</summary>
public sealed class ScreenMotionTests
{
    private const int Level = 3;

    [Fact]
    public void A_chapter_claim_that_can_be_taken_stands_larger_and_its_prizes_show_with_circling_sparkles() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ChapterAttribute chapter = ModelLevelChapter.instance.getChapterAttribute(0)!;
            ModelLevelChapter.instance.addChapterStarCount(0, chapter.messages[0].starCount);
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.Show(UIPanelNames.LevelStarRewardUI);
            var rows = UIManager
                .instance.GetPanel(UIPanelNames.LevelStarRewardUI)!
                .Require<LevelStarRewardUI>()
                .rewardItems;
            menus.World.Step();
            Vector2 open = rows[0].getRewardButton.Require<CanvasRect>().Size;
            Vector2 shut = rows[1].getRewardButton.Require<CanvasRect>().Size;
            Assert.True(rows[0].getRewardButton.IsInteractable);
            Assert.False(rows[1].getRewardButton.IsInteractable);
            Assert.True(shut.X < open.X && shut.Y < open.Y, $"a shut claim of {shut}, an open one of {open}");

            menus.Tap("Claim");
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.CustomRewardItemUI), 3);
            SceneObject show = UIManager.instance.GetPanel(UIPanelNames.CustomRewardItemUI)!;
            SceneObject[] sparkles =
            [
                .. show.Find("Sparkles")!
                    .Children.Where(child => child.Name.StartsWith("Sparkle", StringComparison.Ordinal)),
            ];
            Assert.Equal(2, sparkles.Length);
            Assert.All(sparkles, sparkle => Assert.False(sparkle.IsActiveSelf));
            Label hint = show.GetAllInChildren<WexoAlphaAnima>().Single().Owner.Require<Label>();
            Quaternion halo = show.GetAllInChildren<WexoRotateGUI>().First().Owner.LocalRotation;

            float faintest = 1;
            Vector3 lit = default;
            for (float t = 0; t < 2; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                faintest = MathF.Min(faintest, hint.FadeAlpha);
                if (lit == default && sparkles[0].IsActiveSelf)
                    lit = sparkles[0].LocalPosition;
            }

            Assert.All(sparkles, sparkle => Assert.True(sparkle.IsActiveSelf));
            Assert.All(sparkles, sparkle => Assert.Equal(270, sparkle.LocalPosition.XY.Length, 0));
            Assert.True(Vector3.Distance(lit, sparkles[0].LocalPosition) > 50, "the sparkles stand still");
            Assert.InRange(faintest, 0.3f, 0.6f);
            Assert.NotEqual(halo, show.GetAllInChildren<WexoRotateGUI>().First().Owner.LocalRotation);
        });

    [Fact]
    public void A_won_level_drops_its_trophy_in_and_slides_its_goal_and_coins_in_from_either_side() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UI_ModelLevelResultPanel.Show(Won(), -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            SceneObject trophy = panel.m_spriteRedWin.Owner;
            SceneObject goal = panel.m_targetSprite.Owner.Parent!;
            SceneObject coins = panel.labCoin.Owner.Parent!;
            menus.World.Step();
            (Vector3 trophyFrom, Vector3 goalFrom, Vector3 coinsFrom) = (
                trophy.LocalPosition,
                goal.LocalPosition,
                coins.LocalPosition
            );
            float lowest = float.MaxValue;
            for (float t = 0; t < 1.5f; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                lowest = MathF.Min(lowest, trophy.LocalPosition.Y);
            }

            Assert.True(trophyFrom.Y - trophy.LocalPosition.Y > 40, $"the trophy came from {trophyFrom}");
            // It bounces on its place, so it has been there before it settles.
            Assert.Equal(trophy.LocalPosition.Y, lowest, 1);
            Assert.True(goalFrom.X < goal.LocalPosition.X - 300, $"the goal came from {goalFrom}");
            Assert.True(coinsFrom.X > coins.LocalPosition.X + 300, $"the coins came from {coinsFrom}");
            Assert.Equal(0, goal.LocalPosition.X, 1);
            Assert.Equal(0, coins.LocalPosition.X, 1);
        });

    [Fact]
    public void An_alert_tip_pops_up_from_a_little_smaller_than_it_is() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIManager.instance.showAlertTip("Not enough coins");
            menus.World.Step(2);
            SceneObject tip = UIManager.instance.AlertTipPanel.Children.Last();
            float first = tip.LocalScale.X;
            menus.World.Wait(0.6f);

            Assert.InRange(first, 0.8f, 0.95f);
            Assert.Equal(1, tip.LocalScale.X, 3);
        });

    private static GameOverMessage Won()
    {
        ItemManager.instance.AddItem(ItemID.GameLevel, Level - 1);
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, Level);
        GameDataManager.setVal(G_DataType.活动类型, 3);
        ModelLevelManager.Instance.CurLevelID = Level;
        return ModelLevelManager.Instance.gameOverAndGetReward(1500, true, true)!;
    }
}
