using System.CommandLine;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.RoadTool;

/// <summary>
/// The verb "preload": writes the preload list of each level that has a road of its own, which tells the spawn pools
/// how many copies of each build and obstacle to make before the run starts; it deletes any other list. A run out of
/// the level mode reads "Endless", which is not written: every world that is no level's would read it, whatever its
/// road, and would lose what that list did not name.
/// </summary>
internal static class PreloadVerb
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR")
        {
            Description = "The folder of the tables, which holds the lists' folder",
            DefaultValueFactory = _ => Path.Combine("assets", "Tables"),
        };
        Command command = new("preload", "Writes the levels' preload lists from their sequences.") { folder };
        command.SetAction(line =>
            Console.WriteLine($"{Run(line.GetRequiredValue(folder), Console.Error)} preload lists written.")
        );
        return command;
    }

    public static int Run(string tables, TextWriter log)
    {
        if (!Directory.Exists(tables))
            throw new RoadToolException(
                $"There is no folder '{tables}'. Run this from the repository's root."
            );

        string lists = Path.Combine(tables, PreloadingData.Folder);
        Directory.CreateDirectory(lists);
        using var levels = new LevelSequences();
        var tool = new SceneObject("Preloading").Add(new PreloadingResources { packageFolder = tables });
        HashSet<string> written = [];
        void Write(MapRandom road, string name)
        {
            bool isWritten = false;
            LevelSequences.Logging(log, () => isWritten = tool.Calculate(road, name, buildStatic: false));
            if (!isWritten)
                throw new RoadToolException($"The preload list {name} could not be worked out.");
            written.Add(name + ".xml");
        }

        foreach (SceneObject level in levels.Grounds.Owner.Children)
        {
            if (!level.Has(out MapRandom? sequence))
                continue;
            bool isArena =
                int.TryParse(level.Name.AsSpan("Level".Length), out int id)
                && LevelCourses.Arenas.ContainsKey(id);
            Write(isArena ? sequence : FromTheStart(sequence), level.Name);
        }

        foreach (string file in Directory.GetFiles(lists, "*.xml"))
        {
            if (!written.Contains(Path.GetFileName(file)))
                File.Delete(file);
        }
        return written.Count;
    }

    /// <summary>
    /// The road as a run lays it: the start piece of the first theme, with its start scenery and no obstacles, and
    /// then the sequence. A boss war's arena is its start piece, and nothing is laid after it.
    /// </summary>
    private static MapRandom FromTheStart(MapRandom sequence)
    {
        int theme = sequence.mapContentArrList[0].SceneID;
        return StartingOn(
            sequence,
            new MapContent
            {
                mapID = 1,
                obstacleID = 0,
                decorationID = Landscape.All.First(each => each.Theme.Number == theme).StartScenery,
            }
        );
    }

    /// <summary>A copy of the sequence that lays the given piece first, at the pace of the entry after it.</summary>
    private static MapRandom StartingOn(MapRandom sequence, MapContent start)
    {
        MapContentArr first = sequence.mapContentArrList[0];
        start.speed = first.mapContents.First(entry => !entry.IsCommand).speed;
        MapRandom copy = sequence.CloneObject();
        copy.mapContentArrList =
        [
            new MapContentArr { SceneID = first.SceneID, mapContents = [start, .. first.mapContents] },
            .. sequence.mapContentArrList.Skip(1),
        ];
        return copy;
    }
}
