/*
 * Builds the boss loop from five sections of eight bars, each a row of chords with melody, backing
 * and drum lines laid over it. Chase supplies the bass and drums that the fast sections share, and
 * Compose adds what sets each apart. Lines are read as they are added, so a misspelt note or a bar
 * count that doesn't fit throws in Compose, while samples are made only when the clip renders.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Music.Band;

namespace LaneRunner.Content.Sounds.Music;

/// <summary>"Something Big Ahead": a chase in D minor, more swagger than terror, with a half-time standoff.</summary>
public static class BossMusic
{
    /// <summary>
    /// Eight words to a bar make each an eighth note. No "|" follows the last bar: bars are counted
    /// as separators plus one, so it would make nine, which don't fit the eight chords.
    /// </summary>
    private const string Prowl = """
        D5 . A4 D5 . E5 F5 . | E5 D5 . A4 . . . . | Eb5 . Bb4 Eb5 . F5 G5 . | F5 E5 . D5 . . . . |
        D5 . A4 D5 . E5 F5 . | A5 F5 . D5 . . . . | Bb5 . F5 D5 . F5 Bb5 . | A5 . E5 . C#5 . A4 .
        """;
    private const string Challenge = """
        D4 - - A4 - - G4 A4 | F4 - E4 F4 D4 - . . | D4 - - Bb4 - - A4 Bb4 | A4 - E4 - C#4 - E4 - |
        D4 - - A4 - - D5 E5 | F5 - C5 - A4 - C5 - | D5 - Bb4 G4 - Bb4 D5 - | C#5 - - - A4 - . .
        """;
    private const string Standoff = """
        D5 - - - - - E5 F5 | D5 - - - - - . . | Bb4 - - - D5 - G5 - | E5 - - - - - . . |
        F5 - - - E5 - D5 - | C5 - - - A4 - C5 - | D5 - - - Bb4 - G4 - | A4 - - - C#5 - E5 -
        """;
    private const string Rally = """
        G5 - - - D5 - Bb4 D5 | F5 - - - A4 - D5 F5 | G5 - - - Eb5 - Bb4 Eb5 | F5 - D5 - Bb4 - . . |
        Bb5 - - A5 G5 - D5 G5 | A5 - - G5 F5 - D5 F5 | E5 - G#5 - B5 - G#5 E5 | A5 - G5 - E5 - C#5 -
        """;

    public static Piece Compose()
    {
        Section prowl = Chase("Dm | Dm | Eb | Dm | Dm | Dm | Bb | A")
            .Melody(Marimba, Prowl)
            .Backing(Horns, "F3", "x . . x . . x . | . . . . . x x .")
            .Beat(LowTom, "X..x..X.|X..x.xX.");
        // The guitar's numbers are chord degrees, looked up in whichever chord has begun by then,
        // so one bar of pattern serves all eight chords.
        Section challenge = Chase("Dm | Dm | Bb | A | Dm | F | Gm | A")
            .Melody(Brass, Challenge)
            .Backing(Guitar, "F3", "1 5 8 1 5 8 10 8")
            .Beat(Snare, ".X.X");

        // Half time, to catch a breath before the rally.
        Section standoff = new Section("Dm | Bb | Gm | A | Dm | F | Gm | A7")
            .Melody(Flute, Standoff)
            .Backing(Strings, "D4", "x")
            .Backing(Mallets, "D4", "1 5 8 5 10 8 5 8")
            .Backing(GrowlBass, "A1", "1 - - - - - 5 -")
            .Beat(Kick, "X.......|X.....x.")
            .Beat(Snare, "....X...")
            .Beat(Hat, "x.x.x.x.")
            .Opening(Crash, "X")
            .Fill(Snare, "x.x.x.x.xxxxXXXX");
        Section rally = Chase("Gm | Dm | Eb | Bb | Gm | Dm | E7 | A7")
            .Melody(Reed, Rally)
            .Backing(Strings, "A3", "x")
            .Backing(Horns, "F3", ". x . x . x . x")
            .Beat(Snare, "..X...X.|..X..xX.");
        // Adding a line returns a new section, so challenge keeps its own sound while this copy
        // doubles the brass tune an octave higher, 12 semitones up.
        Section showdown = challenge
            .Melody(Chimes, Challenge, octaves: 1)
            .Backing(Strings, "D4", "x")
            .Beat(OpenHat, ".X.X.X.X");

        // Forty bars of 240 / 156 = 1.54 seconds make a loop of about 61.5 seconds. The closing A
        // chord leads back to the D minor of the first bar.
        return new Piece(156, prowl, challenge, standoff, rally, showdown);
    }

    /// <summary>
    /// Each line divides the bar by its own count of steps, so the hat's sixteen run beside the
    /// kick's eight. Both toms fill the last bar only, the high one handing over to the low.
    /// </summary>
    private static Section Chase(string chords) =>
        new Section(chords)
            .Backing(GrowlBass, "A1", "1 1 8 1 1 8 1 5")
            .Beat(Kick, "X..XX...|X..XX.x.")
            .Beat(Hat, "X.xxX.xxX.xxX.xx")
            .Opening(Crash, "X")
            .Fill(HighTom, "........XxXx....")
            .Fill(LowTom, ".............xXX");
}
