namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>A graphic, hit area, control or renderer at its place in a canvas's order.</summary>
internal readonly record struct CanvasItem(Component Component, Look Look, int Index);
