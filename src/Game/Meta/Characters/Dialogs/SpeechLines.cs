namespace LaneRunner.Game.Meta.Characters;

/// <summary>The lines of a role's speech bubble, which holds two.</summary>
internal static class SpeechLines
{
    /// <summary>
    /// Writes the lines in turn. A lone line stands midway between the places of the first two, so that a bubble
    /// made for two does not read as half empty.
    /// </summary>
    public static void Fill(Label[] lines, string[] texts)
    {
        for (int i = 0; i < lines.Length; i++)
            lines[i].Text = texts.ElementAtOrDefault(i) ?? "";
        if (lines.Length >= 2 && lines[0].Text.Length > 0 && lines[1..].All(line => line.Text.Length == 0))
            lines[0].Owner.LocalPosition = Vector3.Lerp(
                lines[0].Owner.LocalPosition,
                lines[1].Owner.LocalPosition,
                0.5f
            );
    }
}
