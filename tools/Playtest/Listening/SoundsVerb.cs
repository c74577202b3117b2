/*
 * Renders the clips one by one, measures each with SoundFigures and writes it as WAV, then prints
 * the figures in a second pass. Two passes are needed because an effect can be matched with its
 * nearest neighbour only once the characters of all effects are known. Clips that the music table
 * lists under the chosen keys count as loops: they get the loop figures and are left out of the
 * matching.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Listening;

/// <summary>
/// The verb "sounds": writes every clip as a file, and prints a line of figures for each. Each effect is named with
/// the one that it is most like, going by where its power lies and how long it is.
/// </summary>
internal static class SoundsVerb
{
    /// <summary>
    /// Each key must be in the music table, or the lookup in Run throws.
    /// </summary>
    private static readonly string[] MusicKeys = ["MenuBGM", "StartBGM", "BossBGM"];

    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the files go." };

    public static Command Command { get; } =
        new("sounds", "Renders all music and effects to WAV.") { Folder };

    public static void Run(ParseResult line, Driver driver, Report report)
    {
        OrderedDictionary<string, string[]> table = MusicTable.Load();
        HashSet<string> loops = [.. MusicKeys.SelectMany(key => table[key])];
        List<SoundClip> clips = Resources.LoadAll<SoundClip>(MusicTable.ClipFolder);
        List<(string Name, double[] Character)> effects = [];
        List<JsonObject> lines = [];
        foreach (SoundClip clip in clips)
        {
            var watch = Stopwatch.StartNew();
            // Waits for the rendering, so that the time read on the next line covers it and none
            // of the measuring.
            float[] samples = clip.Render().Result;
            long renderMs = watch.ElapsedMilliseconds;
            var figures = new SoundFigures(samples, clip.Channels);
            JsonObject described = figures.Describe(loops.Contains(clip.Name));
            // Inserted at the front, so that each printed line opens with the clip's name.
            described.Insert(0, "clip", clip.Name);
            described.Insert(1, "renderMs", renderMs);
            described.Insert(2, "seconds", Math.Round(clip.Length, 2));
            lines.Add(described);
            if (!loops.Contains(clip.Name))
                effects.Add((clip.Name, figures.Character));
            WaveFile.Write(
                Path.Combine(line.GetRequiredValue(Folder), clip.Name + ".wav"),
                samples,
                clip.Channels
            );
        }

        foreach (JsonObject described in lines)
        {
            string name = (string)described["clip"]!;
            if (!loops.Contains(name))
                (described["likest"], described["distance"]) = Likest(name, effects);
            Report.Print(described);
        }
        report.Set("sounds", clips.Count);
    }

    /// <summary>
    /// Needs the name exactly once in the list, as Single throws otherwise, and at least one other
    /// effect to choose from. Distances are rounded before they are compared, so 0.0121 and 0.0123
    /// tie at 0.012 and the one loaded first wins.
    /// </summary>
    private static (string, double) Likest(string name, List<(string Name, double[] Character)> effects)
    {
        double[] own = effects.Single(effect => effect.Name == name).Character;
        return effects
            .Where(effect => effect.Name != name)
            .Select(effect => (effect.Name, Math.Round(Distance(own, effect.Character), 3)))
            .MinBy(pair => pair.Item2);
    }

    /// <summary>
    /// Straight-line distance over the numbers of Character. Two effects with equal shares, one
    /// twice as long as the other, are 0.25 apart.
    /// </summary>
    private static double Distance(double[] first, double[] second) =>
        Math.Sqrt(first.Zip(second, (a, b) => (a - b) * (a - b)).Sum());
}
