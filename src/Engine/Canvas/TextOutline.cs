namespace LaneRunner.Engine.Canvas;

/// <summary>A stroke around every letter, in the units of the font size.</summary>
public readonly record struct TextOutline(Color Color, float Width);
