namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>A character of a text, with its kerned advance in ems and the colour that markup gave it.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Advance, Color? Color)
{
    public bool IsLineBreak => CodePoint == '\n';

    public bool IsSpace => CodePoint is ' ' or '\u3000';
}
