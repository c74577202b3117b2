using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records;

/// <summary>The boss of the fishing mode.</summary>
public sealed class FishBossData : ObstaclesBaseData
{
    /// <summary>The resource path of its template.</summary>
    [TolvaneInspectorLabel("预制体路径")]
    public string? prefabPath;

    [TolvaneInspectorLabel("血量")]
    public int lifeTotal;

    [TolvaneInspectorLabel("攻击力")]
    public int attack;

    public override void Serialize(DataSerializer serializer)
    {
        base.Serialize(serializer);
        serializer.Serialize("prefabPath", ref prefabPath);
        serializer.Serialize("lifeTotal", ref lifeTotal);
        serializer.Serialize("attack", ref attack);
    }

    /// <summary>Copies another record, which must be a fishing boss too.</summary>
    public override void SetData(ObstaclesBaseData other)
    {
        base.SetData(other);
        var boss = (FishBossData)other;
        prefabPath = boss.prefabPath;
        lifeTotal = boss.lifeTotal;
        attack = boss.attack;
    }
}
