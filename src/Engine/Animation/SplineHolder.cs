namespace LaneRunner.Engine.Animation;

/// <summary>Keeps a spline on an object, for the scripts that fill and follow it. It moves nothing itself.</summary>
public sealed class SplineHolder : Component
{
    public HermiteSpline Spline = new();
}
