/*
 * Checks the panel that closes an endless run, in a fishing contest and in a red packet match. The
 * tests go through Isolated.Run on a RunDesk and write the match type, level and mount into
 * GameDataManager before ShowPanel, so that the panel finds them as it opens. They step the desk's
 * world before they read the panel's parts, its score and the areas of its buttons.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Run;

public sealed class GameOverTests
{
    private const int FishingContest = -1;
    private const int RedPacketMatch = 2;
    private const int Ended = 3;

    [Theory]
    [InlineData(FishingContest, true)]
    [InlineData(RedPacketMatch, false)]
    public void The_end_of_an_endless_run_shows_its_score_and_the_boat_only_in_the_fishing_contest(
        int matchType,
        bool showsBoat
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            GameDataManager.setVal(G_DataType.活动类型, matchType);
            GameDataManager.setVal(G_DataType.Game_Level, 32);
            GameDataManager.setVal(G_DataType.Rider_ID, 0);
            DynamicData.RunScore = 1234;

            UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
            desk.World.Step(2);
            GameOverUI panel = UIManager.instance.GetPanel(PanelNames.GameOver)!.Get<GameOverUI>()!;

            // One flag gives both halves: the fishing part and the endless part must be opposites,
            // so a panel that shows both or neither fails.
            Assert.Equal((showsBoat, !showsBoat), (panel.m_fishPart.IsActive, panel.m_endlessPart.IsActive));
            Assert.Equal(showsBoat, panel.m_shipConfig is not null);
            Assert.Equal(NumberText.Of(GameDataManager.getVali(G_DataType.Score_Game)), panel.m_score.Text);
            // The 1234 set above is a floor and not the exact score, which leaves room for what
            // the game adds to it.
            Assert.True(GameDataManager.getVali(G_DataType.Score_Game) >= 1234);
            // The play log borrows the level slot for its code and gives it back.
            Assert.Equal(
                (Ended, 32),
                (GameDataManager.getVali(G_DataType.活动类型), GameDataManager.getVali(G_DataType.Game_Level))
            );
        });

    // The boat's properties stood in a well whose foot lay under the tops of the buttons beneath it.
    [Fact]
    public void The_fishing_run_s_end_keeps_the_boat_s_properties_clear_of_its_buttons() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            GameDataManager.setVal(G_DataType.活动类型, FishingContest);
            GameDataManager.setVal(G_DataType.Game_Level, 32);
            GameDataManager.setVal(G_DataType.Rider_ID, 0);

            UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
            desk.World.Wait(1);
            GameOverUI panel = UIManager.instance.GetPanel(PanelNames.GameOver)!.Get<GameOverUI>()!;
            // Climbs two parents up from the first property's object to the well around it, whose
            // whole area the buttons must keep off.
            CanvasRect well = panel.m_listProperty[0].Owner.Parent!.Parent!.Require<CanvasRect>();
            Button[] buttons = [.. panel.m_fishPart.GetAllInChildren<Button>()];

            Assert.Equal(2, buttons.Length);
            Assert.All(buttons, button =>
                Assert.False(
                    button.Owner.Require<CanvasRect>().ScreenArea.Intersects(well.ScreenArea),
                    button.Owner.Name
                )
            );
        });
}
