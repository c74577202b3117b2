using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads;

/// <summary>Piece 1 of each theme: straight and safe, because it doubles as the rainbow road.</summary>
internal static class PlainRoads
{
    public static IEnumerable<Road> All() =>
        Theme.All.Select(theme =>
            new Road(theme.Number, id: 1, theme.MainTrack)
                .Straight(128)
                .Obstacles(scheme =>
                    scheme.CoinTrail(
                        (20, Lane.Middle),
                        (44, Lane.Middle),
                        (56, Lane.Left),
                        (80, Lane.Left),
                        (92, Lane.Middle),
                        (110, Lane.Middle)
                    )
                )
        );
}
