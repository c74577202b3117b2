using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>The seaside's segments. Each starts and ends on the boardwalk, so that any can follow any other.</summary>
public static class SeasideRoads
{
public static IEnumerable<Road> All() => [PromenadeRoad.Build(), LighthouseRoad.Build(), BrokenBoardwalkRoad.Build(), DuneRoad.Build(), SeaCaveRoad.Build(), GrottoRoad.Build(), RiverRoad.Build(), LagoonRoad.Build(), RegattaRoad.Build()];
}
