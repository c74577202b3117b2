using static LaneRunner.Content.Sounds.Kit.Notation;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A chord by its usual name: "F", "Dm", "A7", "Gm7".</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        root = SemitoneOf(name, out string kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"There is no chord '{name}'."),
        };
    }

    /// <summary>
    /// The pitches that a word of an accompaniment stands for: a degree above the root, or "x" for the whole
    /// chord, kept within one octave so that it moves little from chord to chord.
    /// </summary>
    public int[] PitchesOf(string word, int lowest)
    {
        int Above(int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;

        return word switch
        {
            "x" => [.. intervals.Select(interval => Above(root + interval)).Order()],
            "1" => [Above(root)],
            "3" => [Above(root) + intervals[1]],
            "5" => [Above(root) + intervals[2]],
            "8" => [Above(root) + Octave],
            "10" => [Above(root) + Octave + intervals[1]],
            _ => throw new FormatException($"'{word}' is no degree of a chord."),
        };
    }
}
