/*
 * Frees only the position, so turning and scaling stay pinned, and draws the same ball whether or
 * not the object is selected, since the hook for selected objects forwards to the plain one.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Lets a start position be moved, and shows it as a blue ball.</summary>
public sealed class CustomDataSerializableTrackChunkStartPositionBehavior : CustomDataSerializableBehavior
{
    private const float Radius = 1.5f;

    public override bool UseTransformPosition() => true;

    public override void OnEditorGizmos(DataSerializableBehavior behavior, IDataSerializable record) =>
        Guides.Sphere(behavior.Owner.Position, Radius, Color.Blue);

    public override void OnEditorGizmosSelected(
        DataSerializableBehavior behavior,
        IDataSerializable record
    ) => OnEditorGizmos(behavior, record);
}
