namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>One character's shape in one face. Its advance is in ems.</summary>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance)
{
    /// <summary>No face has the character, so it is drawn as an empty box.</summary>
    public bool IsMissing => Id == 0;
}
