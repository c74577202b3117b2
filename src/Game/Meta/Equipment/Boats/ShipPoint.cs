namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Where the boat reward button flies, for a range of unlocked levels.</summary>
public sealed class ShipPoint
{
    public Vector3 m_fromPosition;
    public Vector3 m_toPosition;
    public int m_minLevel;
    public int m_maxLevel;
}
