/*
 * Each verb has two overloads: one without parameters that declares the command line, and one that
 * does the work and writes to a given TextWriter. The command's action passes the parsed values
 * and the console to the second. The work runs on a LevelSequences that is opened for the one call
 * and disposed after it, so edits last no longer than the printout.
 */
using System.CommandLine;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.RoadTool;

/// <summary>
/// The verbs "combine" and "copy", which try the designers' sequence tools on the levels' sequences and print
/// the result. The levels themselves are written in code, and stay as they are.
/// </summary>
internal static class SequenceVerbs
{
    public static Command Combine()
    {
        Argument<string[]> names = new("levels")
        {
            Description = "Levels whose sequences are merged in this order, as \"Level1\"",
            Arity = ArgumentArity.OneOrMore,
        };
        Command command = new("combine", "Merges level sequences into one and prints it.") { names };
        command.SetAction(line => Combine(line.GetRequiredValue(names), Console.Out));
        return command;
    }

    public static Command Copy()
    {
        Argument<string> from = new("from") { Description = "The level whose scene is copied" };
        Argument<int> fromScene = new("from-scene") { Description = "Its scene, from 0" };
        Argument<string> to = new("to") { Description = "The level whose scene is replaced" };
        Argument<int> toScene = new("to-scene") { Description = "Its scene, from 0" };
        // The arguments are positional, in the order listed here: "copy Level1 0 Level2 3" puts
        // scene 0 of Level1 over scene 3 of Level2.
        Command command = new(
            "copy",
            "Copies the entries of one level's scene over another's, and prints it."
        )
        {
            from,
            fromScene,
            to,
            toScene,
        };
        command.SetAction(line =>
            Copy(
                line.GetRequiredValue(from),
                line.GetValue(fromScene),
                line.GetRequiredValue(to),
                line.GetValue(toScene),
                Console.Out
            )
        );
        return command;
    }

    public static void Combine(IReadOnlyList<string> names, TextWriter output)
    {
        using var levels = new LevelSequences();
        // The sequences are looked up in the order of the names, which sets the order of the
        // merge.
        var tool = new SceneObject("Combined").Add(
            new CombineMapRandom { mapRandoms = [.. names.Select(name => levels[name])] }
        );
        LevelSequences.Logging(output, tool.Combine);
        // The result is read from the MapRandom on the tool's own object, so this has to come
        // after Combine has run.
        LevelSequences.Print(tool.Require<MapRandom>(), output);
    }

    public static void Copy(string from, int fromScene, string to, int toScene, TextWriter output)
    {
        using var levels = new LevelSequences();
        // EditorCopyMap takes no parameters: it works on these four fields, so they must be set
        // before it is called.
        GroundManager grounds = levels.Grounds;
        (grounds.formMap, grounds.formScene) = (levels[from], SceneOf(levels[from], fromScene));
        (grounds.toMap, grounds.toScene) = (levels[to], SceneOf(levels[to], toScene));
        LevelSequences.Logging(output, grounds.EditorCopyMap);
        // The target sequence is printed, since it is the one that the copy changes.
        LevelSequences.Print(grounds.toMap, output);
    }

    /// <summary>
    /// Checks a scene index before the tool uses it, and returns it unchanged. A sequence of 3
    /// scenes accepts 0 to 2; -1 or 3 throws.
    /// </summary>
    private static int SceneOf(MapRandom sequence, int scene) =>
        scene >= 0 && scene < sequence.mapContentArrList.Length
            ? scene
            : throw new RoadToolException(
                $"There is no scene {scene}: the sequence has {sequence.mapContentArrList.Length}."
            );
}
