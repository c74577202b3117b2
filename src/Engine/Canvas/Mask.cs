namespace LaneRunner.Engine.Canvas;

/// <summary>Cuts an object's descendants to its rectangle, for drawing and for presses alike.</summary>
public sealed class Mask : CanvasElement;
