/*
 * The tests set up a fishing run through the stored game data, leave it by one of the routes in
 * Leave, and read the game-over panel and the purse. The data must be set before leaving, because
 * the game over works from it. Banked gives the winnings as the panel words them, while Count
 * gives the coins that the player really holds, so that the two can be checked against each other.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Fishing;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

/// <summary>Every way out of a fishing run ends on its game over, which banks only the coins won beyond the budget.</summary>
public sealed class FishingExitTests
{
    private const int Coin = (int)ItemID.Coin;
    private const int RunCoins = 23_500;
    /// <summary>
    /// What should reach the purse: the run's coins less the shooting budget.
    /// </summary>
    private const int Won = RunCoins - FishingRunExit.ShootingBudget;

    public enum Exit
    {
        MatchPause,
        RunPause,
        DeclinedResurrection,
    }

    [Theory]
    [InlineData(Exit.MatchPause)]
    [InlineData(Exit.RunPause)]
    [InlineData(Exit.DeclinedResurrection)]
    public void Leaving_a_fishing_run_opens_its_game_over_and_banks_the_winnings_once(Exit exit) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            // An empty purse makes the final count equal to the winnings alone.
            Give(Coin, 0);
            GameDataManager.setVal(G_DataType.活动类型, (int)GameType.捕鱼赛);
            GameDataManager.setVal(G_DataType.Game_Level, -1);
            GameDataManager.setVal(G_DataType.Rider_ID, 0);
            GameDataManager.setVal(G_DataType.Coin_Collection, RunCoins);

            Leave(desk, exit);
            desk.World.Step(5);
            // The run's counter showed the purse; the end tells what of it the player keeps.
            Assert.Equal("+" + NumberText.Of(Won), Banked());
            // The game-over screen may be shown again; it banks nothing more.
            UIManager.instance.HidePanel(PanelNames.GameOver, isDestroy: false);
            // A second showing of the same result. Had it banked again, the purse would hold twice
            // Won.
            UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
            desk.World.Step(2);

            Assert.True(IsShown(PanelNames.GameOver));
            Assert.Equal(Won, Count(Coin));
        });

    [Fact]
    public void A_run_that_spent_more_than_it_won_banks_nothing() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give(Coin, 0);
            GameDataManager.setVal(G_DataType.活动类型, (int)GameType.捕鱼赛);
            // Fewer coins than the budget, so the plain difference would be negative. The result
            // is held at zero, both in the purse and on the label.
            GameDataManager.setVal(G_DataType.Coin_Collection, 12_000);

            Leave(desk, Exit.RunPause);
            desk.World.Step(5);

            Assert.Equal((0, "+0"), (Count(Coin), Banked()));
        });

    [Fact]
    public void The_game_overs_boat_button_opens_the_upgrade_of_the_boat_that_fished() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            // The boat button leads to a panel outside the run, so the fishing panels have to be
            // registered before it is tapped.
            FishingPanels.Register(desk.World.Resources);
            GameDataManager.setVal(G_DataType.活动类型, (int)GameType.捕鱼赛);
            // A rider other than 0, so that a button which opened the first boat regardless would
            // fail. Rider 1 corresponds to item Ship + 1 in the last assertion.
            GameDataManager.setVal(G_DataType.Rider_ID, 1);
            GameDataManager.setVal(G_DataType.Coin_Collection, RunCoins);

            Leave(desk, Exit.RunPause);
            desk.World.Step(5);
            desk.Tap("Boat");
            desk.World.Step(5);

            Assert.True(IsShown(UIShipUpgrade.c_name));
            Assert.Equal((int)ItemIDCustom.Ship + 1, UIShipUpgrade.instance!.m_shipConfig!.Iitem.itemId);
        });

    /// <summary>
    /// Requires the game-over panel to exist already, so call it only after Leave and a few steps.
    /// The text includes its plus sign.
    /// </summary>
    private static string Banked() =>
        UIManager.instance.GetPanel(PanelNames.GameOver)!.Require<GameOverUI>().m_winnings.Text;

    /// <summary>
    /// Plays one way out by its buttons, as a player would. It returns right after the last tap,
    /// and the callers step the world to let the game over open.
    /// </summary>
    private static void Leave(RunDesk desk, Exit exit)
    {
        switch (exit)
        {
            // This pause asks for confirmation, so it takes two taps, where the run's own pause
            // takes one. The steps before them give the panel time to open.
            case Exit.MatchPause:
                UIManager.instance.ShowPanel(PauseUI.Name, 0);
                desk.World.Step(30);
                desk.Tap(LanguageKey.toMenu);
                desk.Tap("OK");
                break;
            case Exit.RunPause:
                UIManager.instance.ShowPanel(UIPanelNames.GamePauseUI, 500);
                desk.World.Step(2);
                desk.Tap("Menu");
                break;
            case Exit.DeclinedResurrection:
                // A save past the first death's guide, whose mask leaves only its own buttons to press.
                PlayerUtils.Save("isGuide" + RunResurrection.UpgradeGuideTag, 1);
                ResurrectionUI.Show();
                desk.World.Step(2);
                desk.Tap("Close");
                break;
        }
    }
}
