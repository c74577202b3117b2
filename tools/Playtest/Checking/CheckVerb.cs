namespace LaneRunner.Playtest.Checking;

/// <summary>The verb "check".</summary>
internal static class CheckVerb
{
    public static void Run(Report report)
    {
        var check = new ContentCheck();
        report.Set("templates", check.Templates);
        report.Set("problems", check.Problems);
        foreach (string problem in check.Problems)
            report.Fail(problem);
    }
}
