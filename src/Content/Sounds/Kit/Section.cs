using System.Collections.Immutable;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A note of a score. Its start and length are in bars.</summary>
public readonly record struct Note(Player Player, int Pitch, double Start, double Length, float Force);

/// <summary>Some bars of chords and all that is played over them, in <see cref="Notation"/>. Short lines repeat.</summary>
public sealed record Section(string Chords)
{
    /// <summary>The bars between one string of a chord and the next.</summary>
    private const double Strum = 0.003;
    private const float GhostForce = 0.45f;

    public int Bars => Notation.BarsIn(Chords);

    public ImmutableList<Note> Notes { get; private init; } = [];

    public Section Melody(Player player, string notes, int octaves = 0) =>
        With(notes, mark =>
            [
                new(
                    player,
                    Notation.PitchOf(mark.Word) + octaves * Notation.Octave,
                    mark.Start,
                    mark.Length,
                    1f
                ),
            ]
        );

    /// <summary>Follows the chords from a note upwards, with their degrees 1, 3, 5, 8 and 10, or "x" for all.</summary>
    public Section Backing(Player player, string lowest, string pattern)
    {
        List<Mark> chords = Notation.Read(Chords);
        return With(pattern, mark =>
            new Chord(chords.FindLast(chord => chord.Start <= mark.Start).Word)
                .PitchesOf(mark.Word, Notation.PitchOf(lowest))
                .Select((pitch, i) => new Note(player, pitch, mark.Start + i * Strum, mark.Length, 1f))
        );
    }

    /// <summary>A drum line without spaces: "X" is a hit, "x" a light one.</summary>
    public Section Beat(Player drummer, string pattern) =>
        With(string.Join(' ', pattern.ToCharArray()), mark =>
            [new(drummer, 0, mark.Start, 0, mark.Word == "X" ? 1f : GhostForce)]
        );

    /// <summary>A drum line that is played once, in the first bar.</summary>
    public Section Opening(Player drummer, string bar) => Beat(drummer, bar + new string('|', Bars - 1));

    /// <summary>A drum line that is played once, in the last bar.</summary>
    public Section Fill(Player drummer, string bar) => Beat(drummer, new string('|', Bars - 1) + bar);

    private Section With(string line, Func<Mark, IEnumerable<Note>> play)
    {
        int bars = Notation.BarsIn(line);
        if (Bars % bars != 0)
            throw new FormatException($"The {bars} bars of '{line}' don't fill a section of {Bars}.");

        string repeated = string.Join('|', Enumerable.Repeat(line, Bars / bars));
        return this with { Notes = Notes.AddRange(Notation.Read(repeated).SelectMany(play)) };
    }
}
