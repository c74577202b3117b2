using LaneRunner.Common;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// Starts the run of a rescue mission from the menus as a player does: the rescue page, opened as the map's button
/// opens it, takes up the first mission when it has never been shown, and its start button spends a free attempt.
/// The level of a rescue mission is played only so, since its boss's life is the mission's.
/// </summary>
internal static class RescueAttempt
{
    private const float OpeningSeconds = 0.5f;
    private const float LaunchPatienceSeconds = 60f;

    /// <summary>Whether some rescue mission plays that level.</summary>
    public static bool IsRescueLevel(int level) =>
        SavePartnerMissionManager.SavePartnerMissionDatas.Exists(mission => mission.LevelId == level);

    /// <summary>
    /// Once the menus are up, closes their panels and opens the rescue page in their place, as the map's button
    /// does, then presses its start; the run of the level must follow.
    /// </summary>
    public static void Start(Driver driver, int level)
    {
        GameProbe.AwaitMenus(driver, LaunchPatienceSeconds);
        GameProbe.CloseShownPanels();
        UIManager panels = UIManager.instance;
        panels.ShowPanel(UIPanelNames.Activity_SavePartnerUI, 0);
        driver.Wait(OpeningSeconds);
        Activity_SavePartnerUI page = panels
            .GetPanel(UIPanelNames.Activity_SavePartnerUI)!
            .Require<Activity_SavePartnerUI>();

        int mission = SavePartnerModeManager.CurMission;
        int played = SavePartnerMissionManager.getMission(mission).LevelId;
        if (played != level)
            throw new PlaytestException(
                $"The rescue page's mission {NumberText.Of(mission)} plays level {NumberText.Of(played)}."
            );
        if (!page.StartArea.IsActive)
            throw new PlaytestException(
                $"The rescue page shows mission {NumberText.Of(mission)} as won, and starts none."
            );
        if (SavePartnerModeManager.FreeAttemptsNow < 1)
            throw new PlaytestException(
                "The rescue page has no free attempt left until the boss leaves, and a player who buys nothing starts none."
            );

        Vector2 start = Targets.PointOf(page.StartButton.Owner.Path);
        driver.Act(feed => feed.Tap(start));
        if (panels.GetPanel(UIPanelNames.Activity_SavePartnerUI) is { IsActive: true })
            throw new PlaytestException("The rescue page's start button did not start the run.");
    }
}
