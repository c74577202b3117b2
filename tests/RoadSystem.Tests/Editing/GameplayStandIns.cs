/*
 * Gives the road editor small components to call in place of the gameplay's, each leaving a trace
 * that a test can look for: a child object, a changed flag or a lightmap index.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Records;

namespace LaneRunner.RoadSystem.Tests.Editing;

/// <summary>Stands in for the gameplay's component, which the editor finds by this name.</summary>
public sealed class ObstacleGroup : Script
{
    private ObstacleGroupData Record =>
        (ObstacleGroupData)Require<DataSerializableProxyBehavior>().GetDataSerializable()!;

    public void TransObstacleGroup() => _ = new SceneObject("Fence", Owner);

    /// <summary>
    /// The cleared flag shows that an explicit save got as far as the component.
    /// </summary>
    public void SerializeObstacles() => Record.canUseDriver = false;
}

/// <inheritdoc cref="ObstacleGroup"/>
public sealed class BuildGroup : Script
{
    public void DeserializeBulids()
    {
        _ = new SceneObject("Trigger", Owner);
        // Only the tree has a renderer, and its index tells which group it came from.
        new SceneObject("Tree", Owner).Add(new MeshRenderer { LightmapIndex = Owner.SiblingIndex });
    }
}
