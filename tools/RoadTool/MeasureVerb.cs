using System.CommandLine;
using LaneRunner.Content;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.RoadTool;

/// <summary>The verb "measure": the length of the named pieces of each level's road sequence.</summary>
internal static class MeasureVerb
{
    public static Command Create()
    {
        Command command = new(
            "measure",
            "Prints the road length of each level's sequence, as its pieces are named."
        );
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    public static void Run(TextWriter output)
    {
        using var world = new World(GameContent.Load());
        TrackMaterials.Factory();
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        GroundManager grounds = new SceneObject(nameof(GroundManager), shelf).Add<GroundManager>();
        foreach ((string name, Course course) in Levels())
            new SceneObject(name, grounds.Owner).Add(course.ToSequencer());

        foreach (SceneObject level in grounds.Owner.Children)
            output.WriteLine($"{level.Name}: {grounds.GetRoadDistance(level.Require<MapRandom>()):0.#}");
    }

    private static IEnumerable<(string, Course)> Levels() =>
        [
            ("Level1", LevelCourses.First()),
            ("Racecourse", LevelCourses.Racecourse()),
            ($"Level{LevelCourses.GauntletLevel}", LevelCourses.Gauntlet()),
            ($"Level{LevelCourses.StockadeLevel}", LevelCourses.Stockade()),
            ($"Level{LevelCourses.QuarryBossLevel}", LevelCourses.QuarryBoss()),
            ($"Level{LevelCourses.SteamerBossLevel}", LevelCourses.SteamerBoss()),
        ];
}
