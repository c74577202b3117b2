using System.Globalization;

namespace LaneRunner.Engine.Storage;

/// <summary>A stored text, integer or float. A key holds one kind at a time.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, string Text)
{
    public static PreferenceValue Of(string value) => new(PreferenceKind.Text, value);

    public static PreferenceValue Of(int value) =>
        new(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture));

    public static PreferenceValue Of(float value) =>
        new(PreferenceKind.Float, value.ToString(CultureInfo.InvariantCulture));

    public string? AsText => Kind == PreferenceKind.Text ? Text : null;

    public int? AsInt =>
        Kind == PreferenceKind.Int && int.TryParse(Text, CultureInfo.InvariantCulture, out int value)
            ? value
            : null;

    public float? AsFloat =>
        Kind == PreferenceKind.Float && float.TryParse(Text, CultureInfo.InvariantCulture, out float value)
            ? value
            : null;
}

/// <summary>What a stored value is. The numbers are part of the save's format.</summary>
public enum PreferenceKind
{
    Text = 1,
    Int = 2,
    Float = 3,
}
