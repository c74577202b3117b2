/*
 * Holds the settings of an obstacle's ill effect: icon, life time, rates, limits, current value
 * and related ids. Serialize moves them in or out by ref, and SetData copies them from another
 * record, including a separate copy of the id list. The rise and fall are not computed here.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>The ill effect that an obstacle gives: a value that grows and falls between two limits.</summary>
public sealed class ObstacleComponentDebuffVO : IDataSerializable
{
    public ObstacleDebuffIcon iconId = ObstacleDebuffIcon.毒药;

    public float debuffLifeTime = 2f;

    public float debuffAddSpeed = 1f;

    public float debuffRemoveSpeed = 1f;

    public float debuffMin;

    public float debuffMax = 100f;

    /// <summary>
    /// By default it starts midway between the limits, at 50 in a range of 0 to 100.
    /// </summary>
    public float debuffCurr = 50f;

    public ObstacleDebuffType debuffType;

    public int debuffOtherId = 1;

    public int debuffOtherRemoveDistance = 48;

    /// <summary>
    /// Empty and not null in a new record, which SetData relies on when it spreads the other
    /// record's list.
    /// </summary>
    public int[] debuffSeflLiveIdList = [];

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("iconId", ref iconId);
        serializer.Serialize("debuffLifeTime", ref debuffLifeTime);
        serializer.Serialize("debuffAddSpeed", ref debuffAddSpeed);
        serializer.Serialize("debuffRemoveSpeed", ref debuffRemoveSpeed);
        serializer.Serialize("debuffMin", ref debuffMin);
        serializer.Serialize("debuffMax", ref debuffMax);
        serializer.Serialize("debuffCurr", ref debuffCurr);
        serializer.Serialize("debuffType", ref debuffType);
        serializer.Serialize("debuffOtherId", ref debuffOtherId);
        serializer.Serialize("debuffOtherRemoveDistance", ref debuffOtherRemoveDistance);
        serializer.Serialize("debuffSeflLiveIdList", ref debuffSeflLiveIdList);
    }

    public void SetData(ObstacleComponentDebuffVO other)
    {
        iconId = other.iconId;
        debuffLifeTime = other.debuffLifeTime;
        debuffAddSpeed = other.debuffAddSpeed;
        debuffRemoveSpeed = other.debuffRemoveSpeed;
        debuffMin = other.debuffMin;
        debuffMax = other.debuffMax;
        debuffCurr = other.debuffCurr;
        debuffType = other.debuffType;
        debuffOtherId = other.debuffOtherId;
        debuffOtherRemoveDistance = other.debuffOtherRemoveDistance;
        // Builds a new array, so replacing an id in one record's list does not reach the other. An
        // empty list gives an empty list, but a null one would throw, after the fields above had
        // already been copied.
        debuffSeflLiveIdList = [.. other.debuffSeflLiveIdList];
    }
}

/// <summary>Makes <see cref="ObstacleComponentDebuffVO"/> records.</summary>
public sealed class ObstacleComponentDebuffFactory
    : DefaultDataSerializableFactory<ObstacleComponentDebuffVO>;
