using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads;

/// <summary>A bare piece 1: straight and safe, because it doubles as the start ground and the rainbow road.</summary>
internal static class PlainRoads
{
    public static Road Of(Theme theme) =>
        new Road(theme.Number, id: 1, theme.MainTrack)
            .Straight(192)
            .Obstacles(scheme =>
                scheme.CoinTrail(
                    (60, Lane.Middle),
                    (84, Lane.Middle),
                    (96, Lane.Left),
                    (120, Lane.Left),
                    (132, Lane.Middle),
                    (150, Lane.Middle)
                )
            );
}
