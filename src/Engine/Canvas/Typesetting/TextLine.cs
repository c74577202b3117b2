namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>A run of letters that share a baseline. Its width is in ems, without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
