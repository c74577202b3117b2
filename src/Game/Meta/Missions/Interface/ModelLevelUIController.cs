namespace LaneRunner.Game.Meta.Missions;

/// <summary>Holds the level mode's way to the interface. Callers read it at each call.</summary>
public static class ModelLevelUIController
{
    public static ModelLevelInterface? ModelLevelImpl { get; set; }
}
