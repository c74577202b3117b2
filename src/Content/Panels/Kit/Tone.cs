namespace LaneRunner.Content.Panels.Kit;

/// <summary>The colour of a button, ribbon or bar, which tells what it is for.</summary>
/// <param name="Name">The ending of its drawings' names.</param>
/// <param name="Edge">The outline of the drawing, and of the text on it.</param>
public sealed record Tone(string Name, Color Edge)
{
    /// <summary>Goes ahead.</summary>
    public static readonly Tone Green = new("green", Color.Hex(0x1B5A22));

    /// <summary>Buys.</summary>
    public static readonly Tone Amber = new("amber", Color.Hex(0x83420E));

    /// <summary>Neutral.</summary>
    public static readonly Tone Blue = new("blue", Color.Hex(0x153F80));

    /// <summary>Closes, or warns.</summary>
    public static readonly Tone Red = new("red", Color.Hex(0x701626));

    /// <summary>Rare and special things.</summary>
    public static readonly Tone Purple = new("purple", Color.Hex(0x3D1F78));
}
