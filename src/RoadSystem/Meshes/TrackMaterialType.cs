namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of road surface. Stored by name.</summary>
public enum TrackMaterialType
{
    Snow = 0,
    Water = 1,
    River = 2,
    shibancaodi = 3,
    buxingjie = 4,
    caodiwan = 5,
    haidi = 6,
    haibain = 7,
}
