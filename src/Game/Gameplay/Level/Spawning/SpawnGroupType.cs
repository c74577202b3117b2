namespace LaneRunner.Game.Gameplay.Level;

/// <summary>How a row of pickups was designed.</summary>
public enum SpawnGroupType
{
    曲线, // along a curve
    手动, // by hand
}
