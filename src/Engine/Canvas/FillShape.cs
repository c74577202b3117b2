namespace LaneRunner.Engine.Canvas;

/// <summary>How an image grows with its fill amount. The round ones start at twelve o'clock.</summary>
public enum FillShape
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
