/*
 * Runs a small script of editing steps against one segment. Run opens an editor on the segment and
 * reads the steps a line at a time; Apply matches the words of a line by their number and first
 * word, and calls the editor or its stage. Ids and Number turn words into values and throw on bad
 * input. The steps share the one editor, so each works on what the earlier ones left.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.RoadTool;

/// <summary>The verb "edit": applies steps, one a line, to an unfolded segment.</summary>
internal static class EditVerb
{
    private const string Steps =
        "tree; live PATH; move PATH X Y Z; turn PATH DEGREES; set PATH FIELD VALUE; copy PATH; delete PATH; bake INDEX; "
        + "protect PATH on|off ID...; fly PATH CX CY CZ EX EY EZ SECONDS ID...; curve PATH COUNT [X Y Z]...; select PATH; "
        + "picture FILE; show; save FILE";

    public static Command Create()
    {
        Argument<string> segment = SegmentSource.NewArgument();
        Command command = new("edit", $"Edits a segment by steps from standard input: {Steps}.") { segment };
        command.SetAction(line => Run(line.GetRequiredValue(segment), Console.In, Console.Out));
        return command;
    }

    public static void Run(string name, TextReader steps, TextWriter output)
    {
        using var editor = new SegmentEditor(SegmentSource.Read(name));
        // Reads until the input ends. A step that throws ends the session: later lines are not
        // read, but files already saved stay. The loop itself saves nothing at the end, so a
        // script needs its own save step.
        while (steps.ReadLine() is { } line)
        {
            // Splitting as a command line does lets a quoted path or file name hold spaces. A
            // blank line gives no words and matches the empty case.
            Apply([.. CommandLineParser.SplitCommandLine(line)], editor, output);
            editor.Stage.Settle();
        }
    }

    private static void Apply(string[] words, SegmentEditor editor, TextWriter output)
    {
        switch (words)
        {
            case []:
                break;
            case ["tree"]:
                output.WriteLine(string.Join(Environment.NewLine, editor.Paths()));
                break;
            case ["live", var path]:
                output.WriteLine($"{editor.BuildLive(path)} obstacles stand live.");
                break;
            case ["move", var path, var x, var y, var z]:
                // The offset is added in the parent's space, so moves build up: "move PATH 0 0 2"
                // given twice shifts the object by 4 along Z.
                editor.Find(path).LocalPosition += new Vector3(Number(x), Number(y), Number(z));
                break;
            case ["turn", var path, var degrees]:
                // The turn is relative as well: 30 degrees and then 15 leave the object 45 degrees
                // from where it began.
                editor.Find(path).LocalRotation *= Quaternion.Euler(0, Number(degrees), 0);
                break;
            case ["set", var path, var field, var value]:
                editor.Set(path, field, value);
                break;
            case ["copy", var path]:
                SceneObject original = editor.Find(path);
                // Hanging the clone under the original's parent makes the two siblings.
                original.Clone().Parent = original.Parent;
                break;
            case ["delete", var path]:
                editor.Find(path).DestroyNow();
                break;
            case ["bake", var index]:
                // The index is read as a float and cut to an int, so 2.7 means 2. If there is no
                // baking data, the count prints as nothing.
                output.WriteLine(
                    $"{editor.Bake((int)Number(index)).roadBakingData?.Length} road meshes collected."
                );
                break;
            // Any state but on or off fails the guard and ends in the default case, which lists
            // the steps.
            case ["protect", var path, var state, .. var ids] when state is "on" or "off":
                output.WriteLine(
                    $"{editor.EditPlacements(path, Ids(ids), new ItemTool { isSkillProtect = true, skillProtect = state == "on" })} placements changed."
                );
                break;
            // Seven numbers must follow the path; with fewer words the line falls to the default
            // case. With all seven but no ids, Ids throws before any placement is edited.
            case ["fly", var path, var cx, var cy, var cz, var ex, var ey, var ez, var seconds, .. var ids]:
                var flight = new ItemTool
                {
                    isPathFly = true,
                    pathFlyCenter = new Vector3(Number(cx), Number(cy), Number(cz)),
                    pathFlyEnd = new Vector3(Number(ex), Number(ey), Number(ez)),
                    pathFlyTime = Number(seconds),
                };
                output.WriteLine($"{editor.EditPlacements(path, Ids(ids), flight)} placements changed.");
                break;
            // Coordinates must come in threes: six make two points, and five fall to the default
            // case. None at all passes too, and hands the editor an empty array.
            case ["curve", var path, var count, .. var coordinates] when coordinates.Length % 3 == 0:
                Vector3[] points =
                [
                    .. coordinates
                        .Chunk(3)
                        .Select(point => new Vector3(Number(point[0]), Number(point[1]), Number(point[2]))),
                ];
                output.WriteLine($"{editor.Curve(path, (int)Number(count), points)} curve points stand.");
                break;
            case ["arc", var path, var speed]:
                editor.Arc(path, Number(speed));
                break;
            case ["select", var path]:
                editor.Select(path);
                break;
            case ["picture", var file]:
                editor.Stage.SavePicture(file);
                break;
            case ["show"]:
                editor.Stage.Show();
                break;
            case ["save", var file]:
                File.WriteAllBytes(file, editor.Save());
                break;
            default:
                throw new RoadToolException($"'{string.Join(' ', words)}' is no step. Try: {Steps}.");
        }
    }

    /// <summary>
    /// An empty list is an error, so a step that names no ids stops the run instead of passing an
    /// empty selection on.
    /// </summary>
    private static int[] Ids(string[] words) =>
        words.Length > 0
            ? [.. words.Select(word => (int)Number(word))]
            : throw new RoadToolException("Name the obstacle ids to change.");

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine. NaN and infinity parse as floats, so
    /// they are refused separately, before they can reach a position or rotation.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new RoadToolException($"'{text}' is no number.");
}
