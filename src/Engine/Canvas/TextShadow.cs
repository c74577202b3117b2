namespace LaneRunner.Engine.Canvas;

/// <summary>A copy of the letters and their outline behind them. The offset has y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
