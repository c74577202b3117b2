/*
 * Builds the music of a run from six sections of eight bars, made out of four: the answer and the
 * chorus come twice with different players. Gallop gives the question and the answer their common
 * accompaniment, while the chorus and the breather set out their own. Sections are never changed
 * in place, which is what lets Compose reuse them.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Music.Band;

namespace LaneRunner.Content.Sounds.Music;

/// <summary>"Three Lanes Wide": a bright gallop in D major, with a chorus and a place to catch one's breath.</summary>
public static class RunMusic
{
    /// <summary>
    /// Five bars, closed by a "|" so that the three bars of either ending complete the eight. This
    /// is melody text, and has nothing to do with the Opening method of a section, which places a
    /// drum line in the first bar.
    /// </summary>
    private const string Opening = """
        F#5 . F#5 A5 - F#5 D5 E5 | - D5 B4 - D5 - . . | F#5 . F#5 B5 - A5 F#5 E5 | - - C#5 - E5 - . . |
        F#5 . F#5 A5 - F#5 D5 A5 |
        """;
    private const string Question =
        Opening + "B5 - G5 - D5 - E5 F#5 | G5 - F#5 E5 - B4 D5 - | C#5 - E5 - A4 - . .";
    private const string Answer =
        Opening + "B5 - G5 - D6 - B5 G5 | E5 - G5 B5 A5 - E5 C#5 | D5 - - - . . . .";
    private const string Chorus = """
        B4 - - D5 - - G5 - | E5 - - C#5 - - A4 B4 | C#5 - - F#5 - - A5 - | F#5 - - D5 - - B4 C#5 |
        D5 - - G5 - - B5 - | A5 - - E5 - - C#5 E5 | G5 - E5 G5 A5 - G5 E5 | F#5 - - - - - . .
        """;
    private const string Breather = """
        B4 D5 F#5 . B5 . F#5 . | G5 - D5 . B4 . . . | A4 D5 F#5 . A5 . F#5 . | E5 - C#5 . A4 . . . |
        B4 D5 F#5 . B5 . C#6 . | D6 - B5 . G5 . . . | E5 . G5 . B5 . G5 E5 | A5 - G5 - E5 - C#5 E5
        """;

    public static Piece Compose()
    {
        Section question = Gallop("D | G | Bm | A | D | G | Em | A")
            .Melody(Reed, Question)
            .Opening(Crash, "x");
        // Left without a melody, so that the reed can play it the first time and the flute the
        // second. A tune added here would sound under both.
        Section answer = Gallop("D | G | Bm | A | D | G | Em A | D")
            .Backing(Mallets, "G3", "1 5 8 5 10 8 5 8")
            .Fill(HighTom, "........XxX.....")
            .Fill(LowTom, "...........xX.Xx");
        // In bar seven Em starts at 6.0 and A7 at 6.5, counting bars from 0. The second "x" of the
        // strings and the fifth step of the bass fall on 6.5, and so already follow A7.
        Section chorus = new Section("G | A | F#m | Bm | G | A | Em A7 | D")
            .Melody(Brass, Chorus)
            .Backing(Strings, "A3", "x x")
            .Backing(Guitar, "A3", "x . . x . . x .")
            .Backing(Bass, "C2", "1 8 1 8 1 8 1 5")
            .Beat(Kick, "XXXX")
            .Beat(Snare, ".X.X")
            .Beat(OpenHat, ".X.X.X.X")
            .Opening(Crash, "X")
            .Fill(Snare, "..........xx.xxX");
        Section breather = new Section("Bm | G | D | A | Bm | G | Em | A7")
            .Melody(Marimba, Breather)
            .Backing(Strings, "A3", "x")
            .Backing(Bass, "C2", "1 - - 1 - - 5 .")
            .Beat(Kick, "X..x..x.")
            .Beat(Block, "..X...X.|..X..x.X")
            .Beat(Shaker, "XxxxXxxxXxxxXxxx")
            .Fill(Snare, "x.x.x.x.xxxxXxXX");

        // The order here is the order of play: 48 bars of 240 / 144 = 1.67 seconds, 80 seconds in
        // all. The last chorus ends on D, the chord on which the loop begins again.
        return new Piece(
            144,
            question,
            answer.Melody(Reed, Answer),
            chorus,
            breather,
            answer.Melody(Flute, Answer).Opening(Crash, "X"),
            chorus.Melody(Chimes, Chorus, octaves: 1).Backing(Mallets, "G3", "8 5 10 8 5 10 8 5")
        );
    }

    /// <summary>
    /// Two-bar lines such as the kick's repeat four times under eight chords. An odd number of bars
    /// in the chords would make them throw a FormatException.
    /// </summary>
    private static Section Gallop(string chords) =>
        new Section(chords)
            .Backing(Guitar, "A3", ". x . x . x . x")
            .Backing(Bass, "C2", "1 . 1 8 . 1 5 8")
            .Beat(Kick, "X..xX...|X..xX..x")
            .Beat(Snare, ".X.X")
            .Beat(Hat, "x.Xxx.X.x.Xxx.X.");
}
