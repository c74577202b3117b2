using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A winding tunnel through the headland, for rolling under things.</summary>
internal static class SeaCaveRoad
{
    public const int Id = 6;
    public const float CaveFrom = 48;
    public const float CaveTo = 240;

    /// <summary>Where a flight that comes in is taken down in a swoop over the surf to the cave's mouth.</summary>
    public const float DiveFrom = 8;

    /// <summary>
    /// Under the rock the camera comes down and in behind the runner, so that the roof closes over the view; it
    /// goes back up before the mouth, so that the coast opens out again at the usual view.
    /// </summary>
    public static readonly CameraView UnderTheRock = new(Distance: 6.6f, Height: 0.9f, FieldOfView: 72);

    /// <summary>Where the camera starts back up, so that it has risen by the time the runner comes out.</summary>
    public const float CameraRisesAt = CaveTo - 16;

    /// <summary>
    /// The rise eases more gently than the first view's own rates, which suit the small moves of a run: from under
    /// the rock the lens has far to go, and so the roof lifts off the view as the mouth comes near.
    /// </summary>
    public const float CameraRiseEasing = 2.5f;

    /// <summary>Above the tallest of the hazards, which the swoop passes over.</summary>
    private const float SkimHeight = 4.5f;

    /// <summary>The swoop ends at the gate that ends every flight, a little above the boardwalk.</summary>
    private const float DiveLength = CaveFrom - 4 - DiveFrom;

    public static Road Build() =>
        new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(48)
            .On(Track.SeaFloor)
            .Cave(32)
            .Cave(80, degrees: 12)
            .Cave(80, degrees: -12)
            .On(Track.Boardwalk)
            .Straight(64)
            .Obstacles(Pace.Easy, SeasideHazards.Deep, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Deep, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Deep, Hard)
            .Scenery(Dress);

    private static void Easy(SafeLine line) =>
        UnderTheRockCamera(Dive(line))
            .Row(32, ".R.")
            .Meet(FishingNet, 80, Lane.Middle)
            .Row(116, "xxo")
            .Row(152, ".rR")
            .Prop(174, PropCatalog.Shield, chance: 0.5f)
            .Meet(FishingNet, 200, Lane.Right)
            .Row(236, "xox")
            .Meet(Melons, 272, Lane.Middle);

    private static void Medium(SafeLine line) =>
        UnderTheRockCamera(Dive(line))
            .Row(26, "rRx")
            .Meet(FishingNet, 72, Lane.Middle)
            .Row(118, "Rrx")
            .Row(152, "xox")
            .Meet(FishingNet, 178, Lane.Middle)
            .Row(224, "xrR")
            .Row(270, ".ox");

    private static void Hard(SafeLine line) =>
        UnderTheRockCamera(Dive(line))
            .Row(26, "xRx")
            .Meet(FishingNet, 78, Lane.Middle)
            .Row(114, "xxo")
            .Meet(FishingNet, 140, Lane.Right)
            .Row(192, "rRx")
            .Row(236, "jJx")
            .Prop(254, PropCatalog.Shield, chance: 0.5f)
            .Meet(FishingNet, 272, Lane.Middle);

    private static SafeLine UnderTheRockCamera(SafeLine line)
    {
        line.Scheme.CameraBox(CaveFrom, UnderTheRock);
        line.Scheme.CameraReset(CameraRisesAt, CameraRiseEasing);
        return line;
    }

    /// <summary>Out over the water on the left, down over the hazards, and in again to the mouth.</summary>
    private static SafeLine Dive(SafeLine line)
    {
        float height = ModeGates.FreeFlightHeight;
        line.Scheme.FlightPath(
            DiveFrom,
            height,
            seconds: DiveLength / line.Pace.Usual,
            new Vector3(0, height, 0),
            new Vector3(-3, height - 2, DiveLength * 0.35f),
            new Vector3(-3, SkimHeight + 1, DiveLength * 0.7f),
            new Vector3(0, SkimHeight, DiveLength)
        );
        return line;
    }

    private static void Dress(BuildScheme scheme)
    {
        // No flight goes on under the rock, nor starts there.
        scheme.Put(ModeGates.FlightEnd, new Spot(CaveFrom - 4));
        scheme.Put(ModeGates.FlightFree, new Spot(CaveTo + 4));
        scheme.InSandstone();
        scheme.Coast(0, 48);
        scheme.Put("CoralHead", (41, 9.5f));
        for (float distance = 56; distance < 236; distance += 14)
            scheme.Put("CaveGlow", new Spot(distance), turn: distance % 28 == 0 ? 0 : 180);
        scheme.Coast(240, 304);
        scheme.Holiday(252, 304);
        scheme.Put("SeaStacks", (290, 23));
        scheme.Overhead("Gulls", 296);
    }
}
