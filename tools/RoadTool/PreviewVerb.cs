/*
 * Shows one segment laid end to end, either as a moving view or as a single saved picture. Run
 * reads the segment, opens a stage, and begins a road stream that uses the stage's camera and the
 * scheme markers. Its local function Travel has the stream lay road around the current distance,
 * points the camera there and steps the distance on.
 */
using System.CommandLine;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>The verb "preview": travels along a streamed segment, or takes one picture of it.</summary>
internal static class PreviewVerb
{
    private const float TravelSpeed = 24;

    /// <summary>
    /// The arguments and options are kept in fields because Run must look values up by the same
    /// objects that Create adds to the command.
    /// </summary>
    private static readonly Argument<string> Name = SegmentSource.NewArgument();
    private static readonly Option<string> Png = new("--png")
    {
        Description = "Save a picture instead of travelling.",
    };
    private static readonly Option<float> At = new("--at") { Description = "The distance to start at." };
    private static readonly Option<bool> Above = new("--above")
    {
        Description = "Look from above, without fog.",
    };
    private static readonly Option<bool> Mirror = new("--mirror")
    {
        Description = "Mirror some of the passes.",
    };
    private static readonly Option<int> Obstacles = new("--obstacles")
    {
        Description = "The obstacle scheme to show.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<int> Scenery = new("--scenery")
    {
        Description = "The build scheme to show.",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        Command command = new("preview", "Shows a segment, laid end to end.")
        {
            Name,
            Png,
            At,
            Above,
            Mirror,
            Obstacles,
            Scenery,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult line)
    {
        SegmentSequence segment = SegmentSource.Read(line.GetRequiredValue(Name));
        // Set before the stream begins, so that the first chunks laid already follow the choice.
        segment.flippable = line.GetValue(Mirror);
        using var stage = new Stage(segment);
        var markers = new SchemeMarkers(segment, line.GetValue(Obstacles), line.GetValue(Scenery));
        var road = RoadStream.Begin(segment, stage.Camera, markers);
        float distance = line.GetValue(At);

        // Called once before either branch, because a picture needs road laid and the camera
        // placed. With --png this is the only call.
        Travel();
        if (line.GetValue(Png) is { } file)
            stage.SavePicture(file);
        else
            stage.Show(Travel);

        void Travel()
        {
            TrackWaypoint here = road.TravelTo(distance);
            stage.Look(here.position, here.rotation, line.GetValue(Above));
            // Advancing after the look makes the first view stand exactly at the --at distance.
            // The variable is shared between calls, which is what carries the journey on.
            distance += TravelSpeed * Stage.FrameSeconds;
        }
    }
}
