namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>The colours and effects with which letters are drawn. Lengths are in the text's own units.</summary>
internal readonly record struct TextInk(Color Color, TextOutline? Outline = null, TextShadow? Shadow = null);
