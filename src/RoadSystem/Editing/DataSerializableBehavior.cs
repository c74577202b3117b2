using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Utilities;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Asks the editing host to store the component's <c>SaveEncodedData()</c> as its text.</summary>
public delegate void EditorEvent(DataSerializableBehavior behavior);

/// <summary>
/// Holds one road record and keeps it as text. While a scene is edited, the record unfolds into a tree of
/// child objects, and whatever the designer does to those flows back into it.
/// </summary>
[RunsWhileEditing]
public partial class DataSerializableBehavior : Script
{
    // The record fields that mirror the object's local pose.
    protected const string PositionField = "position";
    protected const string RotationField = "rotation";
    protected const string ScaleField = "scale";

    /// <summary>Installed by the editing host.</summary>
    public static EditorEvent? editorEvent;

    /// <summary>The record as Base64 road data; empty if there is none.</summary>
    public string encodedData = "";

    public bool isShowGizmos;

    /// <summary>The record type for which <see cref="CustomBehavior"/> was chosen.</summary>
    private Type? customBehaviorRecordType;

    /// <summary>The rules of the held record. They are only chosen while editing.</summary>
    protected CustomDataSerializableBehavior? CustomBehavior { get; private set; }

    protected override void OnWake() => Init();

    protected override void OnUpdate() => Step();

    protected override void OnOverlay()
    {
        if (CanDraw(out var custom, out var record))
            custom.OnEditorGui(this, record);
    }

    protected override void OnDrawGuides()
    {
        if (!isShowGizmos || !CanDraw(out var custom, out var record))
            return;

        custom.OnEditorGizmos(this, record);
        if (Guides.IsSelected(Owner))
            custom.OnEditorGizmosSelected(this, record);
    }

    public virtual IDataSerializableFactory? GetFactory() => null;

    public virtual IDataSerializable? GetDataSerializable() => null;

    public virtual void SetDataSerializable(IDataSerializable? record) { }

    /// <summary>Reads the record from the text, unless one is held already.</summary>
    public void Init()
    {
        if (GetDataSerializable() is null)
            UpdateData();
    }

    /// <summary>Reads the record from the text, in place of any that is held.</summary>
    public void UpdateData() => LoadEncodedData(encodedData);

    public void LoadEncodedData(string text) =>
        SetDataSerializable(
            text.Length > 0 && GetFactory() is { } factory
                ? DataSerializer.Deserialize(StringUtil.DecodeFrom64ToByteArray(text), factory)
                : null
        );

    /// <summary>Gathers the tree and gives the record's text; the old text if it can't be written.</summary>
    public string SaveEncodedData()
    {
        if (GetFactory() is not { } factory || GetDataSerializable() is not { } record)
            return "";

        SaveProxyObjects(isSaveButton: false);
        byte[] bytes = DataSerializer.Serialize(record, factory);
        if (bytes.Length > 0)
            return StringUtil.EncodeTo64(bytes);

        DebugLog.Error($"The record of '{Owner.Name}' could not be written; its last saved state is kept");
        return encodedData;
    }

    /// <summary>Tells the editing host that the text is out of date.</summary>
    public void UpdateEncodedDataThroughSerializedObject()
    {
        if (editorEvent is null)
            DebugLog.Error("Editor event is not exist!!");
        else
            editorEvent(this);
    }

    public FieldInfo? GetField(string name, Type valueType) =>
        ReflectionUtils.GetField(LoadedRecord(), name, valueType);

    public T GetFieldValue<T>(string name, T defaultValue) =>
        ReflectionUtils.GetFieldValue(LoadedRecord(), name, defaultValue);

    public CustomDataSerializableBehavior? GetCustomDataSerializableBehavior()
    {
        UpdateCustomDataSerializableBehavior();
        return CustomBehavior;
    }

    /// <summary>Chooses the rules again whenever the type of the held record has changed.</summary>
    public void UpdateCustomDataSerializableBehavior()
    {
        IDataSerializable? record = LoadedRecord();
        if (record?.GetType() == customBehaviorRecordType)
            return;

        customBehaviorRecordType = record?.GetType();
        CustomBehavior = CustomDataSerializableBehaviorFactory.GetCustomBehavior(record);
        if (record is not null)
            CustomBehavior?.Init(this, record);
    }

    /// <summary>Copies the object's local pose into those of the pose fields that the record has.</summary>
    [return: NotNullIfNotNull(nameof(record))]
    public IDataSerializable? UpdateDataFromTransform(IDataSerializable? record, ref bool dirty)
    {
        dirty |= Store(PositionField, Owner.LocalPosition, static (a, b) => a == b);
        dirty |= Store(ScaleField, Owner.LocalScale, static (a, b) => a == b);
        dirty |= Store(RotationField, Owner.LocalRotation, static (a, b) => a == b);
        return record;

        bool Store<T>(string name, T value, Func<T, T, bool> isNearlyEqual)
        {
            FieldInfo? field = ReflectionUtils.GetField(record, name, typeof(T));
            if (field is null || isNearlyEqual((T)field.GetValue(record)!, value))
                return false;

            field.SetValue(record, value);
            return true;
        }
    }

    /// <summary>The work of one frame. An array also runs it on its elements as soon as they change.</summary>
    protected internal virtual void Step()
    {
        if (!Owner.World.IsPlaying)
            ApplyEdits();
    }

    /// <summary>The held record, read from the text first if need be.</summary>
    internal IDataSerializable? LoadedRecord()
    {
        Init();
        return GetDataSerializable();
    }

    private void ApplyEdits()
    {
        UpdateCustomDataSerializableBehavior();
        if (GetDataSerializable() is not { } record)
            return;

        bool dirty = false;
        record = UpdateDataFromTransform(record, ref dirty);
        record = CustomBehavior?.Update(this, record, ref dirty) ?? record;
        if (!dirty)
            return;

        SetDataSerializable(record);
        UpdateEncodedDataThroughSerializedObject();
        GetParentDataSerializableBehavior()?.UpdateEncodedDataThroughSerializedObject();
    }

    private bool CanDraw(
        [NotNullWhen(true)] out CustomDataSerializableBehavior? custom,
        [NotNullWhen(true)] out IDataSerializable? record
    )
    {
        custom = Owner.World.IsPlaying ? null : GetCustomDataSerializableBehavior();
        record = GetDataSerializable();
        return custom is not null && record is not null;
    }
}
