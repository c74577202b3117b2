/*
 * Runs the content rules over what the world can build and, only if they find nothing, tours the
 * panels and checks each sample as it is shown, then hands the findings to the report.
 */
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Panels;

namespace LaneRunner.Playtest.Checking;

/// <summary>The verb "check".</summary>
internal static class CheckVerb
{
    public static void Run(Driver driver, Report report)
    {
        var check = new ContentCheck();
        // Copied because the tour adds its own findings, while the check exposes its list as
        // read-only.
        List<string> problems = [.. check.Problems];
        var panels = new SortedSet<string>(StringComparer.Ordinal);

        // Showing a layout that can't be built would only throw again.
        if (problems.Count == 0)
        {
            foreach (PanelSample sample in PanelStage.Tour(driver))
            {
                // A set, so a panel shown by several samples is listed once.
                panels.UnionWith(PanelStage.ShownPanels);
                problems.AddRange(
                    ShownPanelCheck
                        .ProblemsOf(UIManager.instance.Owner)
                        .Select(problem => $"{sample.Resource}: {problem}")
                );
            }
        }

        report.Set("templates", check.Templates);
        report.Set("panels", panels);
        report.Set("problems", problems);
        foreach (string problem in problems)
            report.Fail(problem);
    }
}
