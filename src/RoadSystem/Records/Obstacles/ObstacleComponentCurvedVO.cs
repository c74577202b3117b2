/*
 * Holds the settings for bending the view, which an ObstacleComponentFieldInfoData carries as
 * obstacleCurved. Serialize reads or writes them, and SetData copies them from another record; a
 * new field has to be added to both.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>A bend of the whole view that an obstacle starts.</summary>
public sealed class ObstacleComponentCurvedVO : IDataSerializable
{
    /// <summary>False straightens the road again.</summary>
    [TolvaneInspectorLabel("是否弯曲")]
    public bool isOpen = true;

    /// <summary>
    /// Starts at (0, 0) although isOpen starts true, so a new record is switched on with a zero
    /// target until one is set.
    /// </summary>
    [TolvaneInspectorLabel("弯曲目标")]
    public Vector2 target;

    [TolvaneInspectorLabel("弯曲距离")]
    public float distance = 100f;

    [TolvaneInspectorLabel("动画时间")]
    public float duration = 2f;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("isOpen", ref isOpen);
        serializer.Serialize("target", ref target);
        serializer.Serialize("distance", ref distance);
        serializer.Serialize("duration", ref duration);
    }

    /// <summary>
    /// The four fields are values, so the two records stay independent afterwards. The argument
    /// must not be null.
    /// </summary>
    public void SetData(ObstacleComponentCurvedVO other)
    {
        isOpen = other.isOpen;
        target = other.target;
        distance = other.distance;
        duration = other.duration;
    }
}

/// <summary>Makes <see cref="ObstacleComponentCurvedVO"/> records.</summary>
public sealed class ObstacleComponentCurvedFactory
    : DefaultDataSerializableFactory<ObstacleComponentCurvedVO>;
