namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>One thing that a pickup pays.</summary>
public sealed class PickupData
{
    public PlebDataPickupType type;
    public int num;

    public PickupData() { }

    public PickupData(PlebDataPickupVO record) => (type, num) = (record.type, record.num);
}
