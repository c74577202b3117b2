/*
 * Makes a folder match the segment catalogue. Run turns every road into bytes in memory, writes
 * them all, and then deletes the segment files whose names the catalogue lacks; Create wraps that
 * as a command and prints the count.
 */
using System.CommandLine;
using LaneRunner.Content.Roads;

namespace LaneRunner.RoadTool;

/// <summary>The verb "build": makes a folder hold the catalogue's segments, and no others.</summary>
internal static class BuildVerb
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR")
        {
            DefaultValueFactory = _ => Path.Combine("assets", "Segments"),
        };
        Command command = new("build", "Writes every segment of the catalogue, and deletes those it lacks.")
        {
            folder,
        };
        command.SetAction(line =>
            Console.WriteLine($"{Run(line.GetRequiredValue(folder))} segments written.")
        );
        return command;
    }

    public static int Run(string folder)
    {
        // A missing folder is refused, not created, so a run from the wrong directory leaves no
        // stray output there.
        if (!Directory.Exists(folder))
            throw new RoadToolException(
                $"There is no folder '{folder}'. Run this from the repository's root."
            );

        // Every road is checked before any file is touched.
        var files = SegmentCatalog
            .All()
            .ToDictionary(road => road.Name + SegmentCatalog.Extension, road => road.ToBytes());
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        // Only files with the segment extension are looked at, so anything else kept in the folder
        // survives.
        foreach (string file in Directory.GetFiles(folder, "*" + SegmentCatalog.Extension))
        {
            if (!files.ContainsKey(Path.GetFileName(file)))
                File.Delete(file);
        }
        return files.Count;
    }
}
