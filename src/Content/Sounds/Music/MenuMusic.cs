/*
 * Builds the menu loop from four sections of eight bars, played with a light swing. Stroll lays
 * down the accompaniment of the question and the answer, the daydream has its own, and the reprise
 * is the answer with more players on top.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Music.Band;

namespace LaneRunner.Content.Sounds.Music;

/// <summary>"Packing the Satchel": an easy stroll in F major.</summary>
public static class MenuMusic
{
    /// <summary>
    /// Four bars and a closing "|", so that what is appended starts at bar five: 4 separators here
    /// and 3 there make 8 bars.
    /// </summary>
    private const string Opening = """
        A4 - C5 F5 - - E5 F5 | E5 - C5 - A4 - . . | D5 - F5 Bb5 - - A5 F5 | G5 - - - . . E5 G5 |
        """;
    private const string Question =
        Opening
        + """
            A5 - F5 D5 - - E5 F5 | D5 - Bb4 - F5 - D5 - | Bb4 - D5 F5 - D5 G5 - | E5 - - - . . C5 Bb4
            """;
    private const string Answer =
        Opening
        + """
            A5 - F5 A5 - - C6 A5 | Bb5 - F5 - D5 - F5 - | G5 - Bb5 G5 E5 - G5 E5 | F5 - - - - - . .
            """;
    /// <summary>
    /// A "-" at the start of a bar holds the last note over the bar line: the first G5 lasts three
    /// eighths, one before the line and two after.
    /// </summary>
    private const string Daydream = """
        F5 - - - D5 - F5 G5 | - - E5 - C5 - . . | E5 - - - C5 - E5 A5 | - - F5 - D5 - . . |
        D5 - F5 - Bb5 - A5 G5 | A5 - E5 - C5 - D5 E5 | F5 - - D5 F5 - A5 - | G5 - - - E5 - C5 .
        """;

    public static Piece Compose()
    {
        Section question = Stroll("F | Am | Bb | C | Dm | Bb | Gm7 | C").Melody(Marimba, Question);
        // Bar seven has two chords, so the strings play "x x": a single "x" would hold Gm7 through
        // the half bar that belongs to C.
        Section answer = Stroll("F | Am | Bb | C | Dm | Bb | Gm7 C | F")
            .Melody(Marimba, Answer)
            .Backing(Strings, "A3", "x x");
        Section daydream = new Section("Bb | C | Am | Dm | Gm7 | Am | Bb | C7")
            .Melody(Flute, Daydream)
            .Backing(Guitar, "F3", "1 5 8 10 8 5 8 5")
            .Backing(Strings, "A3", "x")
            .Backing(Bass, "E2", "1 - - - - 5 8 .")
            .Beat(Kick, "x....x..")
            .Beat(Shaker, "x.Xxx.Xx")
            .Fill(Block, "....X.xX");
        Section reprise = answer.Melody(Chimes, Answer, octaves: 1).Beat(Snare, "..x...x.");

        // A beat lasts 60 / 104 = 0.577 seconds, and the swing splits its two eighths into 0.346
        // and 0.231.
        return new Piece(104, question, answer, daydream, reprise) { Swing = 0.6 };
    }

    private static Section Stroll(string chords) =>
        new Section(chords)
            .Backing(Guitar, "A3", ". . x . . x x .")
            .Backing(Bass, "E2", "1 - . 1 5 - . . | 1 - . . 5 - 3 .")
            .Beat(Kick, "x...x...")
            .Beat(Block, "..X...X.|..X..xX.")
            .Beat(Shaker, "XxXxXxXx");
}
