namespace LaneRunner.Engine.Canvas;

/// <summary>A rectangle that shows nothing but catches the pointer: a swipe area, a larger target.</summary>
public sealed class HitArea : CanvasElement;
