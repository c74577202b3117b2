using System.CommandLine;

namespace LaneRunner.RoadTool;

/// <summary>The verb "measure": the length of the named pieces of each level's road sequence.</summary>
internal static class MeasureVerb
{
    public static Command Create()
    {
        Command command = new(
            "measure",
            "Prints the road length of each level's sequence, as its pieces are named, and each missing piece."
        );
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    public static void Run(TextWriter output)
    {
        using var levels = new LevelSequences();
        LevelSequences.Logging(output, levels.Grounds.CalculateLevelDistance);
    }
}
