namespace LaneRunner.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
/// <remarks>An infinite slope holds the earlier value until the next key.</remarks>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
