/*
 * Builds the root command from the verbs, runs the one that the arguments name, and returns its
 * exit code. Expected failures, such as a bad segment name or a file error, become one line on the
 * error stream and exit code 1.
 */
using System.CommandLine;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Raylib;

namespace LaneRunner.RoadTool;

/// <summary>The command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand root = new("Writes, prints, shows and edits LaneRunner's road segments.")
        {
            BuildVerb.Create(),
            DumpVerb.Create(),
            PreviewVerb.Create(),
            EditVerb.Create(),
            MeasureVerb.Create(),
            SequenceVerbs.Combine(),
            SequenceVerbs.Copy(),
        };

        try
        {
            // The library's own handler is switched off because it would catch exceptions first,
            // and the catch below would not see them. Exceptions of other types pass through
            // unhandled.
            return root.Parse(args)
                .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
            when (error
                    is RoadToolException
                        or UnplayableRoadException
                        or WindowException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
