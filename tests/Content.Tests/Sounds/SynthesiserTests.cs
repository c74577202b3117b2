/*
 * Checks the sound kit from written notes to finished clips: notation and chords by the marks and
 * pitches they yield, instruments and sources by the strength of single frequencies in their
 * samples. LevelAt does that measuring, and only ratios or rankings of its results are used.
 */
using System.Numerics;
using LaneRunner.Content.Sounds.Kit;

namespace LaneRunner.Content.Tests.Sounds;

public sealed class SynthesiserTests
{
    [Fact]
    public void Words_share_their_bar_and_a_hold_reaches_over_the_bar_line()
    {
        // Four words split the first bar into quarters and two split the second into halves. Eb4
        // starts at 0.75, fills the last quarter and is held for half a bar more, hence 0.75 long.
        Assert.Equal(
            [new("C4", 0, 0.5), new("Eb4", 0.75, 0.75), new Mark("F#5", 1.5, 0.5)],
            Notation.Read("C4 - . Eb4 |\n- F#5")
        );
        Assert.Equal([60, 63, 78, 70], "C4 Eb4 F#5 Bb4".Split(' ').Select(Notation.PitchOf));
    }

    [Fact]
    public void A_backing_repeats_and_follows_the_chords()
    {
        var player = new Player(Instruments.Pluck, 1f);
        Section section = new Section("Am | F G7").Backing(player, "C4", "3 x");

        // The word 3 plays the chord's third and x the whole chord from C4 upwards: 72, then 60,
        // 64 and 69 for Am. In the second bar F gives 69 and G7 gives 62, 65, 67 and 71.
        Assert.Equal([72, 60, 64, 69, 69, 62, 65, 67, 71], section.Notes.Select(note => note.Pitch));
        // Three bars of melody do not fit a section of two.
        Assert.Throws<FormatException>(() => section.Melody(player, "C4 | D4 | E4"));
    }

    [Fact]
    public void Every_instrument_is_in_tune()
    {
        Assert.All(typeof(Instruments).GetMethods().Where(method => method.IsStatic), method =>
        {
            float[] note = method.CreateDelegate<Instrument>()(440f, 0.5f).Render();
            int strongest = Enumerable.Range(400, 80).MaxBy(hertz => LevelAt(note, hertz));
            Assert.InRange(strongest, 438, 442);
        });
    }

    [Fact]
    public void A_high_saw_folds_no_overtone_back_among_the_notes()
    {
        float[] saw = Sources.Saw(1f, 2000f).Render();

        // The 21st overtone, at 42,000 Hz, would come back here only 26 dB down.
        Assert.True(LevelAt(saw, 2100) < LevelAt(saw, 2000) / 1000);
    }

    [Fact]
    public async Task Effects_are_levelled_as_the_ear_hears_them()
    {
        // The weighting lifts 4 kHz by about 4 dB over 200 Hz, as the ear does.
        double lift =
            20
            * Math.Log10(
                Loudness.Of(Sources.Sine(1f, 4000).Render()) / Loudness.Of(Sources.Sine(1f, 200).Render())
            );
        Assert.InRange(lift, 3.5, 4.5);

        float[] whistle = await Sources.Sine(0.5f, 4000).ToClip("whistle").Render();
        float[] hum = await Sources.Sine(0.5f, 200).ToClip("hum").Render();
        Assert.Equal(Loudness.OfLoudest(hum, 0.1), Loudness.OfLoudest(whistle, 0.1), tolerance: 0.002);
        Assert.True(whistle.Max(Math.Abs) < hum.Max(Math.Abs) / 1.4f);
    }

    /// <summary>
    /// Correlates the samples with a turning phasor of the given frequency, as one bin of a Fourier
    /// transform. The sum grows with the number of samples, so compare only sounds of equal length.
    /// </summary>
    private static double LevelAt(float[] samples, int hertz)
    {
        Complex sum = 0;
        for (int i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Sound.Rate);
        return sum.Magnitude;
    }
}
