namespace LaneRunner.Engine.Maths;

/// <summary>What a <see cref="Curve"/> does outside its keys.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}
