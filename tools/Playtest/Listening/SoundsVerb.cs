using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Listening;

/// <summary>The verb "sounds": writes every clip as a file, and prints a line of figures for each.</summary>
internal static class SoundsVerb
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the files go." };

    public static Command Command { get; } =
        new("sounds", "Renders all music and effects to WAV.") { Folder };

    public static void Run(ParseResult line, Driver driver, Report report)
    {
        List<SoundClip> clips = Resources.LoadAll<SoundClip>(MusicTable.ClipFolder);
        foreach (SoundClip clip in clips)
        {
            var watch = Stopwatch.StartNew();
            float[] samples = clip.Render().Result;
            Report.Print(
                new JsonObject
                {
                    ["clip"] = clip.Name,
                    ["renderMs"] = watch.ElapsedMilliseconds,
                    ["seconds"] = Math.Round(clip.Length, 2),
                    ["peak"] = Math.Round(samples.Max(Math.Abs), 2),
                }
            );
            WaveFile.Write(
                Path.Combine(line.GetRequiredValue(Folder), clip.Name + ".wav"),
                samples,
                clip.Channels
            );
        }
        report.Set("sounds", clips.Count);
    }
}
