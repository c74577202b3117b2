using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>The editing rules and guides of one kind of record. This base kind has none.</summary>
public class CustomDataSerializableBehavior
{
    public virtual void Init(DataSerializableBehavior behavior, IDataSerializable record) { }

    /// <summary>Applies the rules once a frame and gives the record to keep, setting dirty on any change.</summary>
    public virtual IDataSerializable Update(
        DataSerializableBehavior behavior,
        IDataSerializable record,
        ref bool dirty
    ) => record;

    public virtual void OnEditorGui(DataSerializableBehavior behavior, IDataSerializable record) { }

    public virtual void OnEditorGizmos(DataSerializableBehavior behavior, IDataSerializable record) { }

    public virtual void OnEditorGizmosSelected(
        DataSerializableBehavior behavior,
        IDataSerializable record
    ) { }

    /// <summary>Whether the object may be turned; otherwise it is pinned.</summary>
    public virtual bool UseTransformRotation() => false;

    /// <summary>Whether the object may be moved; otherwise it is pinned.</summary>
    public virtual bool UseTransformPosition() => false;

    /// <summary>Whether the object may be scaled; otherwise it is pinned.</summary>
    public virtual bool UseTransformScale() => false;
}
