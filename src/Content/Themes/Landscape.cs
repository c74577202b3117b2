using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Themes;

/// <summary>What a theme gives to the run worlds: its roads, and what is seen far off.</summary>
public sealed record Landscape(Theme Theme)
{
    /// <summary>The furnished themes, in the order in which the endless run visits them.</summary>
    public static IReadOnlyList<Landscape> All =>
        field ??= [
            MeadowLandscape.Describe(),
            SeasideLandscape.Describe(),
            MountainLandscape.Describe(),
            TownLandscape.Describe(),
        ];

    /// <summary>Its segments. Piece 1 is straight and safe, because runs start on it.</summary>
    public required Func<IEnumerable<Road>> Roads { get; init; }

    /// <summary>Hills and clouds in a ring about the origin, of radius 150 to 178. It travels with the runner.</summary>
    public Func<SceneObject>? Backdrop { get; init; }

    /// <summary>The scenery of piece 1 that a run starts among; 0 for the bare piece.</summary>
    public int StartScenery { get; init; }

    /// <summary>Laid first whenever the endless road comes to this theme from another.</summary>
    public PieceCode? Entrance { get; init; }

    // What the endless run draws from, at the pace of the same name.
    public required PieceCode[] Easy { get; init; }
    public required PieceCode[] Medium { get; init; }
    public required PieceCode[] Hard { get; init; }

    /// <summary>These pieces, each with the same obstacle scheme and with its first scenery.</summary>
    public static PieceCode[] Scheme(int scheme, params IEnumerable<int> pieces) =>
        [.. pieces.Select(piece => new PieceCode(piece, scheme, DecorationId: 1))];
}
