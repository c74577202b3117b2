using LaneRunner.Content;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.RoadTool;

/// <summary>
/// The level world's ground manager with every level's sequence beneath it, named "Level1", "Level15", ...
/// off stage, for the sequence verbs. It lasts as long as its world.
/// </summary>
internal sealed class LevelSequences : IDisposable
{
    private readonly World world = new(GameContent.Load());

    public LevelSequences()
    {
        TrackMaterials.Factory();
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        Grounds = new SceneObject(nameof(GroundManager), shelf).Add<GroundManager>();
        RunManagers.BuildLevels(Grounds.Owner);
    }

    public GroundManager Grounds { get; }

    public MapRandom this[string level] =>
        Grounds.Owner.Find(level)?.Get<MapRandom>()
        ?? throw new RoadToolException(
            $"There is no level '{level}'. The levels are "
                + string.Join(", ", Grounds.Owner.Children.Select(child => child.Name))
                + "."
        );

    /// <summary>Writes what the game logs while <paramref name="action"/> runs.</summary>
    public static void Logging(TextWriter output, Action action)
    {
        void Print(LogEntry entry) => output.WriteLine(entry.Message);
        DebugLog.Written += Print;
        try
        {
            action();
        }
        finally
        {
            DebugLog.Written -= Print;
        }
    }

    /// <summary>Scene by scene, then library by library and group by group.</summary>
    public static void Print(MapRandom sequence, TextWriter output)
    {
        foreach (var (index, scene) in sequence.mapContentArrList.Index())
        {
            output.WriteLine($"scene {index} (theme {scene.SceneID})");
            foreach (MapContent entry in scene.mapContents)
                output.WriteLine($"  {entry}");
        }
        foreach (var (index, library) in sequence.mapLib.Index())
            output.WriteLine($"library {index}: {library.maps}");
        foreach (var (index, group) in sequence.mapPackage.Index())
            output.WriteLine($"group {index}: {group.maps}");
    }

    public void Dispose() => world.Dispose();
}
