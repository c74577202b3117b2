namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Draws timed curves among the guides.</summary>
internal static class CurveGuides
{
    private const float RedPerUnit = 2f;

    /// <summary>One step of a curve: the longer it is, and so the faster, the redder.</summary>
    public static void Step(Vector3 from, Vector3 to) =>
        Guides.Line(from, to, new Color(Scalar.Clamp01(RedPerUnit * Vector3.Distance(from, to)), 0f, 0f));
}
