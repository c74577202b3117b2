using System.Globalization;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A word of the notation, with its start and length in bars.</summary>
public readonly record struct Mark(string Word, double Start, double Length);

/// <summary>
/// Music as text. "|" parts bars, and the words of a bar share it evenly. "-" holds the word before it and
/// "." is a rest: "C4 - Eb4 . | G4" is a half note, a quarter, a rest and a whole bar.
/// </summary>
public static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static int BarsIn(string text) => text.Count('|') + 1;

    public static List<Mark> Read(string text)
    {
        List<Mark> marks = [];
        foreach ((int bar, string content) in text.Split('|').Index())
        {
            string[] words = content.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            double step = 1.0 / words.Length;
            foreach ((int place, string word) in words.Index())
            {
                if (word == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + step };
                else
                    marks.Add(new Mark(word, bar + (double)place / words.Length, step));
            }
        }
        marks.RemoveAll(mark => mark.Word == ".");
        return marks;
    }

    /// <summary>A note such as "F#4" in semitones, where middle C, "C4", is 60.</summary>
    public static int PitchOf(string note) =>
        SemitoneOf(note, out string octave) + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    public static float HertzOf(int pitch) => 440f * MathF.Pow(2f, (float)(pitch - ConcertA) / Octave);

    /// <summary>A short run of notes for an effect, each word taking so many seconds.</summary>
    public static Sound Phrase(Instrument instrument, float step, string notes)
    {
        float seconds = step * notes.Split(' ').Length;
        return Sound.Mix(
            Read(notes)
                .Select(mark =>
                    instrument(HertzOf(PitchOf(mark.Word)), (float)mark.Length * seconds)
                        .At((float)mark.Start * seconds)
                )
        );
    }

    /// <summary>Several notes at once.</summary>
    public static Sound Together(Instrument instrument, float seconds, string notes) =>
        Sound.Mix(notes.Split(' ').Select(note => instrument(HertzOf(PitchOf(note)), seconds)));

    /// <summary>The semitones above C of the letter and accidental that start a word.</summary>
    internal static int SemitoneOf(string word, out string rest)
    {
        if (word[0] is < 'A' or > 'G')
            throw new FormatException($"'{word}' is neither a note nor a chord.");

        int accidental = word switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = word[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(word[0]) + accidental;
    }
}
