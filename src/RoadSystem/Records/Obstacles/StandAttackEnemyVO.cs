/*
 * Stores one fighting section of an obstacle, with usable starting values for a section newly
 * added in the editor. ObstacleData copies its list through Copy, which relies on SetData for the
 * fields.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>One section in which the runner stands and fights.</summary>
public sealed class StandAttackEnemyVO : IDataSerializable
{
    /// <summary>The batch of enemies.</summary>
    [TolvaneInspectorLabel("批次ID")]
    public int standID = 1;

    [TolvaneInspectorLabel("旋转角度")]
    public float standYRot = 90f;

    [TolvaneInspectorLabel("站立时间")]
    public float standDuration = 20f;

    /// <summary>How many enemies are on screen at once.</summary>
    [TolvaneInspectorLabel("同屏怪数量")]
    public int standEnmeyCount = 2;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("standID", ref standID);
        serializer.Serialize("standYRot", ref standYRot);
        serializer.Serialize("standDuration", ref standDuration);
        // The key's spelling is part of the stored format and has to stay as it is for saved
        // counts to be found.
        serializer.Serialize("standEnmeyCount", ref standEnmeyCount);
    }

    public void SetData(StandAttackEnemyVO other)
    {
        standID = other.standID;
        standYRot = other.standYRot;
        standDuration = other.standDuration;
        standEnmeyCount = other.standEnmeyCount;
    }

    /// <summary>
    /// A field missing from SetData would show its initial value in the copy: without the
    /// standDuration line, a section of 35 would be copied as 20.
    /// </summary>
    internal StandAttackEnemyVO Copy()
    {
        var copy = new StandAttackEnemyVO();
        copy.SetData(this);
        return copy;
    }
}

/// <summary>Makes <see cref="StandAttackEnemyVO"/> records.</summary>
public sealed class StandAttackEnemyVOFactory : DefaultDataSerializableFactory<StandAttackEnemyVO>;
