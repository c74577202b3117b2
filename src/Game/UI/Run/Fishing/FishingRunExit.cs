namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The way out of a fishing run. Whichever panel the player leaves it by, the run ends on the game-over
/// screen, which puts the catch into the stock and banks only the coins won beyond the shooting budget.
/// </summary>
public static class FishingRunExit
{
    /// <summary>The coins that every fishing run is given to shoot with; they are not the player's.</summary>
    public const int ShootingBudget = FishAwardLevelManager.CoinBudget;

    public static bool IsFishingRun => GameDataManager.getVali(G_DataType.活动类型) == (int)GameType.捕鱼赛;

    /// <summary>Closes the run's panels and opens the game-over screen.</summary>
    public static void ToGameOver()
    {
        GameRunUI.instance.OrNull()?.ShowTargetPanel(false);
        UIManager.instance.HidePanel(PanelNames.GameRun, isDestroy: false);
        UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
    }

    /// <summary>The coins that the run won beyond its budget, for the game-over screen to bank.</summary>
    public static int Winnings() =>
        Math.Max(0, GameDataManager.getVali(G_DataType.Coin_Collection) - ShootingBudget);
}
