namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The power that a prop gives.</summary>
public enum PropSpawnType
{
    Magnet,
    Flyer,
    Shield,
    PetItem,
    GrowUp,
    DriverTiger,
    手枪, // pistol
}
