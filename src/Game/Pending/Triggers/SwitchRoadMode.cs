namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A volume at which the road turns into a street, a river or a shooting stretch.</summary>
public sealed class SwitchRoadMode : Script
{
    /// <summary>Street, river, shooting.</summary>
    public enum RoadType
    {
        街道模式,
        河流模式,
        射击模式,
    }

    public RoadType roadType;
}
