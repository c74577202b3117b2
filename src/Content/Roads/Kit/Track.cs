/*
 * Gives road descriptions readable names for the game's track materials; Stretch passes the chosen
 * one to its chunk as the track type.
 */
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>The track types, by what they look like.</summary>
public static class Track
{
    public const TrackMaterialType Meadow = TrackMaterialType.caodiwan;
    public const TrackMaterialType Forest = TrackMaterialType.shibancaodi;
    public const TrackMaterialType Boardwalk = TrackMaterialType.haibain;
    public const TrackMaterialType SeaFloor = TrackMaterialType.haidi;
    public const TrackMaterialType River = TrackMaterialType.River;
    /// <summary>
    /// Stretch tests for this value, not for River: except at corners, the half width becomes 100
    /// instead of 5.5, and shoulders are left out.
    /// </summary>
    public const TrackMaterialType OpenWater = TrackMaterialType.Water;
    public const TrackMaterialType Snow = TrackMaterialType.Snow;
    public const TrackMaterialType Street = TrackMaterialType.buxingjie;
}
