using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Playing;

/// <summary>Starts a fishing run from the menus as the boat screen does, with a boat of the player's choosing.</summary>
internal static class FishingTrip
{
    private const int EndlessGameMode = 2;
    private const float LoadPatienceSeconds = 60f;

    public static void Start(Driver driver, int boat)
    {
        if (UIManager.instance == null || WexoUIInterface.instance == null)
            throw new PlaytestException("A fishing run starts from the menus.");
        if (ShipManager.instance.getShipConfigByIndex(boat + 1) is not { } ship)
            throw new PlaytestException(
                $"There are {ShipManager.instance.getShipCount()} boats, counted from 0."
            );

        // A launch's gifts and lessons come up with the menus; the boat screen is reached only once they are seen.
        GameProbe.AwaitMenus(driver, LoadPatienceSeconds);
        ShipManager.instance.setCurrentShipByItemID(ship.itemID);
        GameDataManager.setVal(G_DataType.活动类型, (int)GameType.捕鱼赛);
        GameDataManager.setVal(G_DataType.Game_Mode, EndlessGameMode);
        GameProbe.CloseShownPanels();
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
        WexoUIInterface.instance.GotoGameScene();
        driver.WaitUntil(() => FishingRunIsOn, LoadPatienceSeconds);
    }

    private static bool FishingRunIsOn =>
        GameControl.instance != null && ShotManager.instance != null && Master.GameState == GameState.Running;
}
